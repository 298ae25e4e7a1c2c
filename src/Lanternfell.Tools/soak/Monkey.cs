/*
 * Plays at random by turning dice rolls into input for one world. Act makes a single gesture: the
 * point pickers choose where it lands, Hold and Drag play it out there, and a pause follows. Game
 * time passes only through the tick that the caller hands in, so whatever that tick throws breaks
 * off the gesture under way. The rolls come from the dice alone, and the counts of earlier presses
 * steer later picks towards buttons that have been chosen less.
 */
namespace Lanternfell.Tools;

/// <summary>Presses, drags and Escapes at random, with a liking for enemies and for buttons that it hardly knows.</summary>
public sealed class Monkey(World world, Dice dice, Action tick)
{
    static readonly string[] Typings = ["a", "Dear diary", "|,$", "en", "../x", "한글"];

    /// <summary>
    /// Times each button was picked, by its owner's text form, so buttons with the same text share
    /// a count.
    /// </summary>
    readonly Dictionary<string, int> presses = [];

    Input Input => world.Input;

    public void Act()
    {
        // One time in four a focused line is rewritten first, and the gesture below still follows.
        if (world.Ui.Focus is TextInput { Focused: true } line && line.Exists() && dice.Range(0, 4) == 0)
            Retype(line);
        // The bounds add up, so a case's share is its bound less the one before: 45 in 100 for a
        // button, 53 - 45 = 8 for hammering, and 2 for typing at the end.
        switch (dice.Range(0, 100))
        {
            case < 45:
                Hold(OnAButton(), dice.Range(1, 8));
                break;
            case < 53:
                Hammer(OnAButton());
                break;
            case < 63:
                Scramble();
                break;
            case < 70:
                Hold(OnABody(), dice.Range(1, 8));
                break;
            case < 82:
                Hold(Anywhere(), dice.Range(1, 90));
                break;
            case < 90:
                Drag(OnAButton(), Anywhere());
                break;
            case < 96:
                Input.PressKey(Key.Escape);
                break;
            case < 98:
                Input.TurnWheel(dice.Range(-3, 4));
                break;
            default:
                Input.Type(dice.Pick(Typings));
                break;
        }
        // One pause in three is a single tick, so that the next gesture can meet a screen still
        // changing.
        Wait(dice.Range(0, 3) == 0 ? 1 : dice.Range(2, 40));
    }

    /// <summary>Presses one place again and again, whatever comes to lie there.</summary>
    void Hammer(Vector2 point)
    {
        for (var left = dice.Range(2, 8); left > 0; left--)
        {
            Hold(point, dice.Range(1, 4));
            Wait(dice.Range(1, 8));
        }
    }

    /// <summary>Presses several buttons before the first has had time to take the others away.</summary>
    void Scramble()
    {
        for (var left = dice.Range(2, 5); left > 0; left--)
        {
            Hold(OnAButton(), 1);
            Wait(dice.Range(1, 6));
        }
    }

    void Retype(TextInput line)
    {
        // The length is read once, before the first Backspace shortens the text. No tick passes
        // between the keys.
        for (var left = line.Text.Length; left > 0; left--)
            Input.PressKey(Key.Backspace);
        Input.Type(dice.Pick(Typings));
    }

    Vector2 AnyShare() => new(dice.Fraction(), dice.Fraction());

    Vector2 Anywhere() => Input.ScreenSize * AnyShare();

    Vector2 OnAButton()
    {
        // The lowest product goes first. A button never picked draws between 0 and 1, one picked
        // nine times between 0 and 10, so the familiar one seldom leads but is not shut out.
        var byLiking = world
            .Active<Control>()
            .Where(control => control.Usable)
            .Select(control => (control.Owner, Path: control.Owner.ToString()))
            .OrderBy(button => dice.Fraction() * (1 + presses.GetValueOrDefault(button.Path)));
        // A random spot on the button is tried first, then PointOn's own choice. A button that
        // offers neither is passed over and not counted.
        foreach (var (button, path) in byLiking)
            if ((Pointing.PointOn(button, AnyShare()) ?? Pointing.PointOn(button)) is { } point)
            {
                presses[path] = presses.GetValueOrDefault(path) + 1;
                return point;
            }
        return Anywhere();
    }

    Vector2 OnABody() =>
        world.Find("mainCamera")?.Get<Camera>() is { } camera && world.Active<BattleStats>() is [_, ..] fighters
            ? camera.WorldToScreen(dice.Pick(fighters).Owner.Position + Vector3.UnitY / 2).AsVector2()
            : Anywhere();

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
        // Starting at 1 makes the last step land exactly on the target: with 4 ticks the shares
        // are 0.25, 0.5, 0.75 and 1. The cast keeps the division from rounding down to 0.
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
