/*
 * Drives a CharacterBasic directly, without a script, and checks how it moves, turns, carries
 * others, glows and answers text messages. A finished move reports to the receiver it was given,
 * or else to the runner, whose nowMovingCount goes up by one; most of the move checks read that
 * count. Time passes only through game.Wait, WaitUntil and Tick, so the state right after a call
 * can be examined before anything has moved.
 */
namespace Lanternfell.Tests;

public sealed class ActorTests
{
    static readonly Vector3 Goal = new(4, 0, 0);

    /// <summary>
    /// xUnit builds a new instance for each test and each row, so no move or count carries over
    /// from one to the next.
    /// </summary>
    readonly ScriptGame game = new();

    CharacterBasic Actor => game.World.Need("npc_1").Need<CharacterBasic>();
    /// <summary>
    /// Reached through its parent because the lid starts inactive and a search of the world would
    /// not find it.
    /// </summary>
    SceneObject Lid => game.World.Need("box").Child("lid");

    /// <summary>
    /// Speed does not mean the same for all types, so the time is given separately: Navigate with 4
    /// covers the 4 units in 1 second, while Straight with 2 needs only 0.5. Instant goes directly
    /// to the closing motion, and Eased leaves the idle one running on the way.
    /// </summary>
    [Theory]
    [InlineData(MoveType.Navigate, 4, 1, "walk")]
    [InlineData(MoveType.Straight, 2, 0.5f, "walk")]
    [InlineData(MoveType.Instant, 0, 0, "sad")]
    [InlineData(MoveType.Eased, 0.2f, 0.3f, "idle")]
    public void EveryMoveArrivesAndReportsOnce(int type, float speed, float seconds, string motionOnTheWay)
    {
        Actor.SetAngle(90, Vector3.Zero);
        Actor.CharacterMove(Goal, type, speed, "walk", "sad", null, "");
        Assert.Equal(motionOnTheWay, Actor.animt!.ComingState);

        Assert.Equal(seconds, game.WaitUntil(() => game.Events.nowMovingCount > 0), 0.06f);
        // Waiting well past the arrival would reveal a second report.
        game.Wait(3);
        AssertNear(Goal, Actor.Owner.Position);
        Assert.Equal((1, "sad"), (game.Events.nowMovingCount, Actor.animt.State));
        Assert.Equal(90, Actor.Owner.Yaw, 0.01f);
    }

    [Fact]
    public void AReceiverHearsInPlaceOfTheRunnerAndAReplacedMoveTellsNobody()
    {
        var (first, second) = (game.World.Need("npc_2"), game.World.Need("npc_3"));
        Actor.CharacterMove(new(20, 0, 0), MoveType.Navigate, 4, "", "", first, "Hide");
        game.Wait(0.2f);
        // This replaces the move under way, so npc_2 is never told to hide. The Move_trans_acc
        // after it neither silences npc_3 nor reports to the runner.
        Actor.CharacterMove(Goal, MoveType.Straight, 1, "", "", second, "Hide");
        Actor.Move_trans_acc(Goal, 0.3f);
        game.Wait(6);
        Assert.Equal((true, false, 0), (first.Active, second.Active, game.Events.nowMovingCount));

        Actor.CharacterMove(Vector3.One, MoveType.Straight, 4, "", "", first, "Hide");
        // With its receiver gone before the arrival, the move falls back to telling the runner.
        first.Destroy();
        game.Wait(1);
        Assert.Equal(1, game.Events.nowMovingCount);
    }

    [Fact]
    public void ANavigatedMoveStopsShortWhenAskedAndEndsAtOnceWhenItIsThere()
    {
        Actor.stoppingDistance = 2;
        // NoAngle makes the second argument a point to face at the end. From (4, 0, 2), two units
        // short of the goal, the point (0, 0, 2) lies towards negative X, which is a yaw of 270.
        Actor.SetAngle(CharacterBasic.NoAngle, new(0, 0, 2));
        Actor.CharacterMove(Goal, MoveType.Navigate, 2, "walk", "", null, "");
        game.Wait(3);
        AssertNear(new(4, 0, 2), Actor.Owner.Position, 0.05f);
        Assert.Equal(270, Actor.Owner.Yaw, 1f);

        // The goal is 0.1 away, inside the stopping distance, so the move reports in the same call
        // and run never replaces walk.
        Actor.CharacterMove(new(4.1f, 0, 2), MoveType.Navigate, 2, "run", "", null, "");
        Assert.Equal((2, "walk"), (game.Events.nowMovingCount, Actor.nowAnimation));
    }

    [Theory]
    [InlineData(350, 10)]
    [InlineData(300, 0)]
    [InlineData(20, 359.9f)]
    public void ATurnTakesTheShortWayAndEnds(float from, float to)
    {
        Actor.Rotation(from, false);
        Actor.Rotation(to, true);
        // The rows start 20, 60 and 20.1 degrees from their goals. Turning the long way would take
        // the gap past 60 on some tick, so the bound is checked throughout and not just at the
        // end.
        for (var i = 0; i < 12; i++, game.Tick())
            Assert.InRange(MathF.Abs(Space.AngleBetween(Actor.Owner.Yaw, to)), 0, 60.01f);
        Assert.False(Actor.rotating);
        Assert.Equal(0, Space.AngleBetween(Actor.Owner.Yaw, to), 0.5f);
    }

    [Fact]
    public void AFriendIsCarriedAlongAndAFollowerLeavesWithItsLeader()
    {
        var (friend, follower) = (game.World.Need("npc_2"), game.World.Need("npc_3"));
        Actor.SetTransFriend("npc_2");
        Actor.Move_trans(Goal, 1);
        follower.Send("SetLeader", "npc_1");
        game.Wait(3);
        // The friend keeps its place 2 units beside the actor, so a goal at x 4 brings it to x 6.
        AssertNear(new(6, 0, 0), friend.Position, 0.1f);
        Assert.Equal(2, follower.Position.DistanceTo(Goal), 0.1f);

        Actor.DestroyThis();
        Assert.Equal(1, game.WaitUntil(() => !follower.Exists()), 0.1f);
    }

    [Fact]
    public void GlowsGiveWayToTheBodysOwnColour()
    {
        var body = Actor.Owner.Child<MeshView>("body");
        var own = body.Material.Emission;
        Actor.SetDamageBodyMaterialEffect();
        Assert.Equal(1.7f, body.Material.Emission.R);
        // The other character has the same colour of its own, so a glow written to a shared
        // material would show up here.
        Assert.Equal(own, game.World.Need("npc_2").Child<MeshView>("body").Material.Emission);
        Assert.Equal(0.3f, game.WaitUntil(() => body.Material.Emission == own), 0.02f);

        Actor.WhiteBody("2");
        // The white glow takes this second to climb to 2 and another to fade, whereas the damage
        // glow starts at full strength.
        game.Wait(1);
        Assert.Equal(2, body.Material.Emission.R, 0.02f);
        Assert.Equal(1, game.WaitUntil(() => body.Material.Emission == own), 0.04f);
    }

    [Fact]
    public void MessagesCarryTheirValuesInOneText()
    {
        var owner = Actor.Owner;
        // Both lists must be filled first, because the messages below pick bodies and textures
        // from them by index.
        Actor.bodyList = [owner.Child("body"), Lid];
        Actor.textureList = [game.World.Load<Picture>("Map/wayArrow")];
        // The text before the comma names the message to send on and the rest is its value, so 17
        // reaches ChangeBodyLayer.
        owner.Send("SendMessageToMe", "ChangeBodyLayer,17");
        owner.Send("ShowMesh", "1");
        owner.Send("ChangeTexture", "0,0");
        owner.Send("RotateBody", "0,30,0");
        owner.Send("SendMessageIt", "npc_2,Hide");
        owner.Send("MakeEffect", "smogEffect_1,spot_1");
        owner.Send("ShakeCamera", "1,0.5");

        Assert.Equal((17, true), (Lid.Layer, Lid.Active));
        Assert.Same(Actor.textureList[0], owner.Child<MeshView>("body").Material.Texture);
        Assert.Equal(30, owner.Yaw, 0.01f);
        Assert.Null(game.World.Find("npc_2"));
        AssertNear(new(4, 0, -4), game.World.Need("smogEffect_1").Position);
        Assert.True(game.Field.cm.shaking);
    }
}
