namespace Lanternfell.Tools;

public sealed partial class Autoplayer
{
    /// <summary>How far along her way she is sent at a time; farther would be off the screen.</summary>
    static readonly float[] Strides = [2.5f, 1.8f, 1.2f, 0.6f];

    SceneObject Heroine => Game.playerObj;

    /// <summary>Walks to an object, playing whatever happens on the way and on arrival.</summary>
    public void WalkTo(string name, params int[] answers)
    {
        var goal = Locate(name);
        var (scene, place) = (world.SceneName, goal.Position);
        Walk(
            place,
            () => world.SceneName != scene || !goal.Exists() || IsNear(place),
            $"she gets to \"{name}\"",
            answers
        );
        Settle();
    }

    /// <summary>Walks toward an object, playing what happens there, until the condition holds.</summary>
    public void WalkUntil(string name, Func<bool> done, string what, params int[] answers) =>
        Walk(Locate(name).Position, done, what, answers);

    /// <summary>Walks toward an object until a story switch is on.</summary>
    public void WalkInto(string name, int storySwitch, params int[] answers)
    {
        WalkUntil(name, () => Game.switchList[storySwitch], $"\"{name}\" sets switch {storySwitch.ToText()}", answers);
        Settle();
    }

    /// <summary>Walks toward an object until a script starts, and plays on until she is in that scene.</summary>
    public void WalkUntilIn(string name, string scene)
    {
        WalkUntil(name, () => Game.eo.nowEventPoint.Exists(), $"a script starts near \"{name}\"");
        PlayUntil(() => world.SceneName == scene, $"she is in \"{scene}\"");
    }

    /// <summary>Steps into a fairy ring, and plays on until it has set her down at its far end.</summary>
    public void Ride(string ring)
    {
        WalkUntil(ring, () => Game.eo.eventOperating, $"she steps into \"{ring}\"");
        Settle();
    }

    /// <summary>Walks up to an event point and presses its pop-up button. What follows is left to the caller.</summary>
    public void Touch(string name)
    {
        var point = Locate(name).Need<EventLoader>();
        Walk(point.Owner.Position, () => point.myPopEvent is { opened: true }, $"\"{name}\" offers its button", []);
        Click(() => point.myPopEvent?.btn.Owner, $"the button of \"{name}\"");
    }

    /// <summary>Touches an event point and plays its script to the end.</summary>
    public void Use(string name, params int[] answers)
    {
        Touch(name);
        Settle(answers);
    }

    /// <summary>At home with a full ember stone, she wakes it at the font, as a player does whenever she sees it full.</summary>
    public void WakeAFullStone()
    {
        var stats = Game.stats;
        if (world.SceneName != "WitchRoom" || !Game.switchList[Switches.LessonsOver] || stats.SoulShare < 1)
            return;
        var level = stats.soulLevel;
        Use("event_496");
        Expect(stats.soulLevel == level + 1, "the font wakes her ember stone");
    }

    /// <summary>Walks through the gates to each of these scenes in turn.</summary>
    public void Travel(params string[] scenes)
    {
        foreach (var scene in scenes)
        {
            var gate = world.Active<MapGate>().Find(gate => gate.MapName == scene);
            Expect(gate is not null, $"a gate leads to \"{scene}\"");
            Walk(gate!.Owner.Position, () => world.SceneName == scene, $"she gets to \"{scene}\"", []);
            Settle();
        }
    }

    SceneObject Locate(string name) => world.Find(name) ?? throw Stuck($"\"{name}\" is there");

    bool IsNear(Vector3 place) => WayTo(place) is not [var end, ..] || (end - Heroine.Position).Flat().Length() < 0.4f;

    void Walk(Vector3 goal, Func<bool> done, string what, int[] answers)
    {
        foreach (var answer in answers)
            Answers.Enqueue(answer);
        var scene = world.SceneName;
        Persist(
            done,
            () =>
            {
                if (IsFree && world.SceneName == scene && NextFootstep(goal) is { } point)
                    StepToward(point);
                else
                    React();
            },
            what,
            atMost: 900
        );
    }

    /// <summary>Taps the ground there, or pushes the joystick that way.</summary>
    void StepToward(Vector2 point)
    {
        if (!Game.pc.movingType_joystick)
        {
            ClickAt(point);
            return;
        }
        var pad = Ui.movingButton_type_1.Owner.Position.AsVector2();
        world.Input.MovePointer(pad);
        world.Input.Press();
        world.Input.MovePointer(pad + point - Game.pc.mainCamera.WorldToScreen(Heroine.Position).AsVector2());
        Wait(0.15f);
        world.Input.Release();
    }

    List<Vector3> WayTo(Vector3 goal) => world.Navigation.Way(Heroine.Position, goal);

    /// <summary>A screen point on her way that no panel or button covers.</summary>
    Vector2? NextFootstep(Vector3 goal)
    {
        var way = WayTo(goal);
        return (
            from stride in Strides
            let point = Game.pc.mainCamera.WorldToScreen(OnTheFloor(Along(way, stride))).AsVector2()
            where CanStepToward(point)
            select (Vector2?)point
        ).FirstOrDefault();
    }

    bool CanStepToward(Vector2 point) =>
        Pointing.Screen.Contains(point)
        && (Game.pc.movingType_joystick || world.Ui.PressTargetAt(point)?.Get<MovingButton>() is not null);

    /// <summary>A straight stretch of her way cuts through the stairs that it climbs.</summary>
    Vector3 OnTheFloor(Vector3 place) =>
        world.Physics.Raycast(new(place + Vector3.UnitY * 3, -Vector3.UnitY), 6, Layers.Of(Layer.Floor))?.Point
        ?? place;

    Vector3 Along(List<Vector3> way, float distance)
    {
        var at = Heroine.Position;
        for (var i = way.Count - 1; i >= 0 && distance > 0; i--)
            (at, distance) = (at.Toward(way[i], distance), distance - at.DistanceTo(way[i]));
        return at;
    }

    /// <summary>As a bird, taps the floor toward an object, as far as the screen shows, until she has landed by it.</summary>
    public void FlyTo(string name, params int[] answers)
    {
        var goal = Locate(name);
        var (scene, place) = (world.SceneName, goal.Position);
        foreach (var answer in answers)
            Answers.Enqueue(answer);
        Persist(
            () => world.SceneName != scene || !goal.Exists() || (place - Heroine.Position).Flat().Length() < 0.5f,
            () =>
            {
                if (IsFree && world.SceneName == scene && Perch(place) is { } point)
                    ClickAt(point);
                else
                    React();
            },
            $"she flies to \"{name}\"",
            atMost: 300
        );
        Settle();
    }

    /// <summary>Whether a tap there lands on the floor, and not on water or a cliff that hides it.</summary>
    bool IsFloorAt(Vector2 point) =>
        world.Physics.Raycast(Game.pc.mainCamera.RayThrough(point), Game.pc.mainCamera.Far, Layers.Of(Layer.Floor))
            is { Owner.Tag: Tags.WalkFloor };

    /// <summary>The farthest floor on the straight way to a place that a tap can reach.</summary>
    Vector2? Perch(Vector3 place)
    {
        var start = Heroine.Position;
        for (var share = 1f; share > 0.05f; share -= 0.05f)
        {
            var over = Vector3.Lerp(start, place, share) + Vector3.UnitY * 4;
            if (
                world.Physics.Raycast(new(over, -Vector3.UnitY), 8, Layers.Of(Layer.Floor))
                is not { Owner.Tag: Tags.WalkFloor } hit
            )
                continue;
            var point = Game.pc.mainCamera.WorldToScreen(hit.Point).AsVector2();
            if (CanStepToward(point) && IsFloorAt(point))
                return point;
        }
        return null;
    }
}
