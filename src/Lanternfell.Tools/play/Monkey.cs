/*
 * Feeds random input to a running world, one action for each call to Act. A roll picks the kind of
 * action, and the aiming helpers look for a target on the screen; when they find none they give
 * null, and Act aims anywhere instead. Time passes through the tick callback, which Wait and Drag
 * call, so a press lasts as many ticks as were rolled.
 */
namespace Lanternfell.Tools;

/// <summary>Presses, drags and Escapes at random, with a liking for buttons and enemies.</summary>
public sealed class Monkey(World world, Dice dice, Action tick)
{
    static readonly string[] Typings = ["a", "Dear diary", "|,$", "en", "../x", "한글"];

    Input Input => world.Input;

    public void Act()
    {
        // The bounds are cumulative, so a case's share is the gap to the bound before it: 50, 8,
        // 20, 10, 7 and 3, with typing on what is left. A roll of 55 takes the second case.
        switch (dice.Range(0, 100))
        {
            case < 50:
                Hold(OnAButton() ?? Anywhere(), dice.Range(1, 8));
                break;
            case < 58:
                Hold(OnABody() ?? Anywhere(), dice.Range(1, 8));
                break;
            case < 78:
                Hold(Anywhere(), dice.Range(1, 90));
                break;
            case < 88:
                Drag(OnAButton() ?? Anywhere(), Anywhere());
                break;
            case < 95:
                Input.PressKey(Key.Escape);
                break;
            case < 98:
                Input.TurnWheel(dice.Range(-3, 4));
                break;
            default:
                Input.Type(dice.Pick(Typings));
                break;
        }
        Wait(dice.Range(0, 3) == 0 ? 1 : dice.Range(2, 40));
    }

    Vector2 Anywhere() => Input.ScreenSize * new Vector2(dice.Fraction(), dice.Fraction());

    Vector2? OnAButton() => OneOf(world.Active<Control>().Select(control => Pointing.PointOn(control.Owner)));

    /// <summary>
    /// Aims half a unit above the fighter's position; without a camera there is no target.
    /// </summary>
    Vector2? OnABody() =>
        world.Find("mainCamera")?.Get<Camera>() is { } camera
            ? OneOf(
                world
                    .Active<BattleStats>()
                    .Select(fighter =>
                        (Vector2?)camera.WorldToScreen(fighter.Owner.Position + Vector3.UnitY / 2).AsVector2()
                    )
            )
            : null;

    /// <summary>
    /// Drops nulls and points off the screen; the list pattern needs at least one element, so Pick
    /// doesn't see an empty list.
    /// </summary>
    Vector2? OneOf(IEnumerable<Vector2?> points) =>
        points.OfType<Vector2>().Where(Pointing.Screen.Contains).ToList() is [_, ..] found ? dice.Pick(found) : null;

    void Hold(Vector2 point, int ticks)
    {
        Input.MovePointer(point);
        Input.Press();
        Wait(ticks);
        Input.Release();
    }

    void Drag(Vector2 from, Vector2 to)
    {
        var ticks = dice.Range(3, 30);
        Input.MovePointer(from);
        Input.Press();
        // Starting at 1 gives the press a tick at the start point and ends exactly on the target:
        // with 4 ticks the pointer goes to 0.25, 0.5, 0.75 and 1 of the way. Without the cast,
        // integer division would hold it at the start until the last step.
        for (var i = 1; i <= ticks; i++)
        {
            tick();
            Input.MovePointer(Vector2.Lerp(from, to, (float)i / ticks));
        }
        Input.Release();
    }

    void Wait(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            tick();
    }
}
