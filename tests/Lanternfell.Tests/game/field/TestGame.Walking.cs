/*
 * Lets a test walk the heroine as a player would, by pointing at the screen rather than by setting
 * her position. Points in the world are projected through the main camera and become clicks, a
 * held pointer or a pushed joystick. WalkTo suits a goal in view, while HeadFor steers afresh
 * along the navigation path until its condition holds. Nothing here notices a covered point, so a
 * tap lands on whatever is drawn there.
 */
namespace Lanternfell.Tests;

public partial class TestGame
{
    public Player Player => Field.player;
    public Vector2 JoystickCentre => Ui.movingButton_type_1.Owner.Position.AsVector2();

    public Vector2 OnScreen(Vector3 point) => Field.mainCamera.WorldToScreen(point).AsVector2();

    public void Tap(Vector3 point) => Click(OnScreen(point));

    /// <summary>Taps a point in view, and waits until she stands still.</summary>
    public void WalkTo(Vector3 point)
    {
        Tap(point);
        // Not moving is not enough: the idle clip must also have finished fading in.
        WaitUntil(() => Player is { moving: false, anim: { Fading: false, State: "idle" } });
    }

    /// <summary>Holds the pointer or the joystick along the way to an object, until the condition holds.</summary>
    public void HeadFor(string name, Func<bool> until)
    {
        List<Vector3> corners = [];
        var goal = World.Need(name).Position;
        Press(Field.movingType_joystick ? JoystickCentre : Aim());
        WaitUntil(
            () =>
            {
                World.Input.MovePointer(Aim());
                return until();
            },
            what: $"she has reached {name}"
        );
        Release();

        Vector2 Aim()
        {
            corners.Clear();
            if (World.Navigation.Nearest(Heroine.Position, 2) is { } start)
                World.Navigation.FindPath(start, goal, corners);
            // Aims at the last corner more than 1.2 away, or at the first if all are near. With no
            // path at all it aims straight at the goal.
            var next = corners.Count > 0 ? corners.LastOrDefault(IsAhead, corners[0]) : goal;
            var ahead = OnScreen(Heroine.Position.Toward(next, 2));
            // The joystick needs a direction, so her own place on the screen is taken off and the
            // rest is added to its centre.
            return Field.movingType_joystick ? JoystickCentre + ahead - OnScreen(Heroine.Position) : ahead;
        }

        bool IsAhead(Vector3 corner) => corner.DistanceTo(Heroine.Position) > 1.2f;
    }

    public void UsePopUp(string name)
    {
        WaitUntil(() => World.Find(name)?.Need<EventPop>().opened == true, what: $"{name} has opened");
        Click(World.Need(name).Need<EventPop>().btn.Owner);
        WaitUntil(() => Events.eventOperating, atMost: 1);
    }

    public static void ChooseJoystick(DataSet data) => data.Preferences.WriteInt(PreferenceKeys.MovingOption, 1);

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(expected.DistanceTo(actual) <= within, $"Expected {expected}, but it is {actual}");
}
