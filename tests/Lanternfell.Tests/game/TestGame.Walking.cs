/*
 * Moves the heroine as a player would, by taps, a held pointer or the joystick, and uses the
 * pop-ups she meets. Points in the world are turned into screen positions through the field's
 * camera, and input starts only once WaitForField finds the controls clickable.
 */
namespace Lanternfell.Tests;

public partial class TestGame
{
    public Vector2 JoystickCentre => Ui.movingButton_type_1.Owner.Position.AsVector2();

    public Vector2 OnScreen(Vector3 point) => Field.mainCamera.WorldToScreen(point).AsVector2();

    /// <summary>The fade after an arrival swallows the pointer.</summary>
    public void WaitForField() =>
        WaitUntil(() => CanClick(Field.movingType_joystick ? Ui.movingButton_type_1.Owner : Ui.movingButton_type_0));

    public void Tap(Vector3 point)
    {
        WaitForField();
        Click(OnScreen(point));
    }

    /// <summary>Taps a point in view, and waits until she stands still.</summary>
    public void WalkTo(Vector3 point)
    {
        Tap(point);
        WaitUntil(() => Field.player is { moving: false, anim: { Fading: false, State: "idle" } });
    }

    /// <summary>Holds the pointer or the joystick along the way to an object, until the condition holds.</summary>
    public void HeadFor(string name, Func<bool> until)
    {
        WaitForField();
        // The scout has no speed and only finds the way: its steering target gives the next turn
        // towards the goal, so the heroine is led around obstacles.
        var scout = World.MakeEmpty("scout", Heroine.Position).Add(new Agent { Speed = 0 });
        var goal = World.Need(name).Position;
        Press(Field.movingType_joystick ? JoystickCentre : Aim());
        WaitUntil(
            () =>
            {
                // Aims anew at each check, because her position, and with it the way ahead,
                // changes as she walks.
                World.Input.MovePointer(Aim());
                return until();
            },
            what: $"she has reached {name}"
        );
        Release();
        scout.Owner.Destroy();

        Vector2 Aim()
        {
            // Puts the scout back on the heroine and aims 1.5 units ahead of her. The joystick
            // needs a direction from its own centre, so the same step on the screen is added
            // there.
            scout.Warp(Heroine.Position);
            scout.Destination = goal;
            var ahead = OnScreen(Heroine.Position + (scout.SteeringTarget - Heroine.Position).Direction() * 1.5f);
            return Field.movingType_joystick ? JoystickCentre + ahead - OnScreen(Heroine.Position) : ahead;
        }
    }

    public void UsePopUp(string name)
    {
        // An object that does not exist yet counts as not opened, so this also waits for the
        // pop-up to be made.
        WaitUntil(() => World.Find(name)?.Need<EventPop>().opened == true, what: $"{name} has opened");
        Click(World.Need(name).Need<EventPop>().btn.Owner);
        WaitUntil(() => Events.eventOperating, atMost: 1);
    }

    /// <summary>
    /// Fits the prepare parameter of TestGame, which runs before she arrives in the scene.
    /// </summary>
    public static void ChooseJoystick(DataSet data) => data.Preferences.WriteInt(PreferenceKeys.MovingOption, 1);
}
