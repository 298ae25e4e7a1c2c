/*
 * Puts single props and creatures into a running TestBattle, lets a fixed time pass and checks
 * where they are, what they hurt or when they vanish. Content made only for these tests comes from
 * Props; the other objects are the game's own.
 */
namespace Lanternfell.Tests;

public sealed class BattlePropTests
{
    /// <summary>
    /// The shooter gets two starting points, 4 to either side and 3 up, and a goal at its own
    /// origin. Bursts carry a tag of their own so that they can be counted.
    /// </summary>
    static readonly Resources Props = TestHost.ContentWith(
        ("Trial/ball.yaml", "tag: ball"),
        ("Trial/burst.yaml", "tag: burst"),
        (
            "Trial/shooter.yaml",
            """
            AgamoShooter: { shootSample: Trial/ball, explosionObj: Trial/burst, des: goal, makingPosList: [a, b] }
            children: { goal: {}, a: { at: [4, 3, 0] }, b: { at: [-4, 3, 0] } }
            """
        )
    );

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 12)]
    public void AVolleyIsShorterInABattleAndOnlyHurtsThere(bool fighting, int balls)
    {
        var game = new TestBattle(content: Props);
        // With the menu open the battle waits for her, so no enemy turn can add to the HP she
        // loses.
        game.WaitForMenu();
        game.Battle.battleStart = fighting;
        // Outside a battle the expected loss per ball is 0, so twelve bursts must cost nothing,
        // while five in a battle cost five times this.
        var each = fighting ? game.Skills.CheckDamage(game.Foe.sp.Times(0.25f), "magic") : 0;
        var hp = game.Her.hp;

        game.World.Make("Trial/shooter").Send(nameof(AgamoShooter.Shoot));
        game.Wait(8);

        Assert.Equal(balls, game.World.AllObjects.Count(made => made.Tag == "burst"));
        Assert.Equal(balls * each, hp - game.Her.hp);
    }

    [Theory]
    [InlineData("battleEvent_nana", true)]
    [InlineData("anotherBattle", false)]
    public void TheFlightOfDragonsComesDownForItsOwnBattleOnly(string pointName, bool lands)
    {
        // The event point is renamed before the battle starts, as its name decides whether the
        // flight comes down.
        var game = new TestBattle(prepare: point => point.Owner.Name = pointName);
        var flight = game.World.Make("Map/kiteFlight").Need<NanaDragonTeam>();

        game.Wait(3);

        // Compared with `lands`, so the second case also proves that the flight stays away from
        // sky_1.
        Assert.Equal(lands, flight.target.Position.DistanceTo(flight.sky_1.Position) <= 0.05f);
    }

    /// <summary>Where she stands at the Moon Lamp, and where the pane starts, far beyond her and high in the sky.</summary>
    [Fact]
    public void HerTurnsShowTheFallingPaneAboveHerFromTheFirst()
    {
        var game = new TestBattle(
            "navaRock=Map/fallingPane",
            scene: "Village_Lunata",
            prepare: point =>
            {
                // She and the foe are moved before the start, so the camera has to cope with the
                // great height between them from her first turn.
                var world = point.Owner.World;
                world.Need(DataSet.PlayerName).Position = world.Need("queenAtLamp").Position;
                point.basicObj!.Position = world.Need("skyPoint").Position;
            }
        );
        game.WaitForMenu();
        // Gives the camera time to settle before points are projected onto the 1920 by 1080
        // screen.
        game.Wait(1.5f);

        // Its middle is its camera's point, in the middle of its height.
        var middle = game.Foe.GetCameraPoint().Position;
        foreach (
            var (what, spot) in (ReadOnlySpan<(string, Vector3)>)
                [("the pane's top", middle + Vector3.UnitY), ("her feet", game.Her.Owner.Position)]
        )
        {
            var seen = game.Field.mainCamera.WorldToScreen(spot);
            Assert.True(seen.X is > 0 and < 1920 && seen.Y is > 0 and < 1080, $"{what} is at {seen} on the screen");
        }
    }

    [Fact]
    public void TheShadowCreatureCrumblesAwayAfterItsFall()
    {
        // A second enemy is present, so the fall of the first doesn't end the battle.
        var game = new TestBattle("gateKeeper_rock,gateKeeper_fire");
        var body = game.Foe.Owner;
        body.Add(new Special_shadowDog { sd = body.Child<MeshView>("body") });

        game.Foe.GetDamage(game.Foe.hp, "ignore");

        // WaitUntil returns the seconds it waited, so this measures how long the body stays active
        // after the lethal hit.
        Assert.Equal(2.5f, game.WaitUntil(() => !body.Active), 0.1f);
    }
}
