/*
 * Checks how a target is picked, by pointer or by a behaviour, and where summoned companions may
 * stand. The pointer tests share Aiming, which stops with the button held down on the first foe,
 * so that each test decides where to slide and release.
 */
namespace Lanternfell.Tests;

public sealed class TargetTests
{
    const string TwoFoes = "gateKeeper_rock,gateKeeper_fire";

    /// <summary>
    /// Five different dolls, because one case summons five times in the same battle.
    /// </summary>
    static readonly Resources WithDolls = TestHost.ContentWith([
        ("Magics/magicCircle_warp.yaml", "Lifetime: 3"),
        .. "ABCDE".Select(letter => ($"Character/doll{letter}.yaml", "Model: Character/villager_2")),
    ]);

    static TestBattle Aiming()
    {
        var game = new TestBattle(TwoFoes);
        // Without a target the pilot leaves the aiming to the test.
        game.Pilot.target = null;
        game.Choose("normalAttack");
        // PointOn gives a place on the screen, so the camera has to be at rest before the press.
        game.WaitUntil(() => game.Battle.targettingMode && !game.Battle.cm.moving);
        game.Press(game.Pilot.PointOn(game.Foe));
        return game;
    }

    [Fact]
    public void SlidingToAnotherEnemyAndReleasingAttacksThatOne()
    {
        var game = Aiming();
        var second = game.Battle.battleInfo[2];

        game.MovePointer(game.Pilot.PointOn(second));
        game.Release();

        Assert.Equal(game.Her, game.WaitForTurnEnd());
        Assert.Equal((false, true), (game.Foe.hp < game.Foe.maxHp, second.hp < second.maxHp));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ReleasingOverTheGroundCancelsUnlessALessonForbidsIt(bool forbidden)
    {
        var game = Aiming();
        game.Battle.blockTargettingCancel = forbidden;

        game.MovePointer(new(100, 600));
        game.Release();
        game.Wait(1);

        // When cancelling is forbidden, aiming goes on and no menu opens; otherwise the menu is
        // back. Neither uses up a turn.
        Assert.Equal((forbidden, forbidden), (game.Battle.targettingMode, game.Pilot.OpenMenu is null));
        Assert.Empty(game.TurnsEnded);
    }

    [Fact]
    public void BehavioursTakeTheLivingOpponentsInOrder()
    {
        var battle = new TestBattle(TwoFoes).Battle;

        battle.SetRandomTarget(3);
        // Two foes for three blows: the list starts again from the first, unless repeating is
        // refused with `false`, which leaves two entries.
        Assert.Equal([1, 2, 1], battle.attackTargetNums);
        battle.SetRandomTarget(3, false);
        Assert.Equal([1, 2], battle.attackTargetNums);

        var centre = battle.EnemyPoint();
        battle.battleInfo[1].hp = battle.battleInfo[2].hp = 0;
        // With nobody alive there is no target, hence -1, but EnemyPoint still gives the last
        // centre.
        Assert.Equal((-1, centre), (battle.SetRandomTarget(1), battle.EnemyPoint()));
    }

    /// <summary>
    /// The position or refusal belongs to the last place in the list. She has four places: 1.5
    /// ahead, 1 behind and 1.5 to either side. A second "back" or "right" moves to a free side, but
    /// a second "front" is refused, and so is a "back" with three places filled. A refusal of 0
    /// means that the summons succeeds.
    /// </summary>
    [Theory]
    [InlineData("front", 0, 1.5f, 0)]
    [InlineData("back", 0, -1, 0)]
    [InlineData("back back", 1.5f, 0, 0)]
    [InlineData("right right", -1.5f, 0, 0)]
    [InlineData("front side side", 0, -1, 0)]
    [InlineData("front front", 0, 0, Texts.PlaceTaken)]
    [InlineData("back front right back", 0, 0, Texts.PlaceTaken)]
    [InlineData("back front right left left", 0, 0, Texts.NoRoomToSummon)]
    public void ASummonedCompanionTakesItsPlaceOrIsRefused(string places, float right, float ahead, int refusal)
    {
        var game = new TestBattle(content: WithDolls);
        // Far from the foe, so that no place has to make room for its body.
        game.Foe.Owner.Position += new Vector3(20, 0, 20);
        var accepted = false;
        foreach (var (letter, place) in "ABCDE".Zip(places.Split(' ')))
        {
            // The menu is hidden because the summons is called directly and not chosen from it.
            game.WaitForMenu().Hide();
            accepted = game.Battle.SummonStart($"doll{letter},0,{place}");
            // A summons that succeeds costs her the turn; a refused one gives the menu back.
            if (accepted)
                Assert.Equal(game.Her, game.WaitForTurnEnd());
        }

        Assert.Equal(refusal == 0, accepted);
        if (!accepted)
        {
            game.WaitUntil(() => game.Shows(refusal) && game.Pilot.OpenMenu is not null, atMost: 1.4f);
            return;
        }
        var companion = game.Battle.battleInfo[^1];
        // The offset is in the heroine's own frame, so it holds whichever way she faces.
        AssertNear(companion.Owner.Position, game.Heroine.PointToWorld(new(right, 0, ahead)), 0.05f);
        Assert.Equal(0, companion.GetDamage(100, "ignore"));
    }
}
