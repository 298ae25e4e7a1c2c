/*
 * Checks the losses that striking enemies cause, a smash whose strength varies, which blows pass
 * her defence, and slowing that ice resistance does not prevent. These run as duels. Two further
 * tests use a TestGame without a battle, one to see that an animation clip brings out its effect
 * and one to see which pose an actor takes while his event is away.
 */
namespace Lanternfell.Tests;

public sealed class StrikerTests
{
    [Theory]
    [InlineData("gateKeeper_rock", 1000)]
    [InlineData("gateKeeper_fire", 1000)]
    [InlineData("gateKeeper_ice", 1000)]
    [InlineData("pielight_crow", 1000, 1000)]
    [InlineData("pielight", 1000, 1500)]
    [InlineData("rocko", 1000, 1300)]
    [InlineData("swampGolem", 1000)]
    [InlineData("AcientBird", 1000, 1000)]
    [InlineData("nar", 1000, 2000)]
    [InlineData("exceedrox", 2000, 3000)]
    public void EachPlaysItsCycleAndFalls(string enemy, params int[] losses) => Duel.AssertCycle(enemy, losses);

    [Fact]
    public void CroxStrikesTwiceAndThenSmashesWithADrawnStrength()
    {
        var duel = new Duel("crox");
        // Nine turns make three rounds of two 1000 blows and a smash. The three smashes must all
        // differ, which a fixed strength would fail.
        var rounds = duel.Play(9).Chunk(3).ToList();

        Assert.All(rounds, round => Assert.True(round is [1000, 1000, >= 1200 and <= 4000]));
        Assert.Equal(3, rounds.DistinctBy(round => round[2]).Count());
        duel.Win();
    }

    /// <summary>
    /// A defence of 5000 brings a 1000 blow down to 0, unless the blow ignores defence and still
    /// costs 1000.
    /// </summary>
    [Theory]
    [InlineData("AcientBird", true)]
    [InlineData("pielight_crow", false)]
    public void OnlyTheFossilBeakPassesHerDefence(string enemy, bool passes) =>
        Assert.Equal([passes ? 1000 : 0], new Duel(enemy, prepare: point => point.stats.def = 5000).Play(1));

    [Theory]
    [InlineData("swampGolem", 0.9f, Texts.StuckInMud)]
    [InlineData("dwafGuardian", 0.6f, Texts.PinnedByStones)]
    public void MudAndStonesSlowHerEvenIfIceCannot(string enemy, float agility, int notice)
    {
        var duel = new Duel(enemy, prepare: point => point.stats.noAgtPaneltyByIce = true);
        duel.Choose("wait");
        duel.WaitUntil(() => duel.Shows(notice));

        Assert.Equal(agility, duel.Her.agtPenalty, 3);
    }

    [Theory]
    [InlineData("crox", "attack_zovo", "earthBlast2")]
    [InlineData("exceedrox", "magic_event", "lightningStrike_1_noSound")]
    [InlineData("exceedrox", "attack_event", "earthBlast3_whiteRock")]
    public void StoryPerformancesNeedNoBattle(string actor, string clip, string effect)
    {
        var game = new TestGame();
        game.World.Make("Character/villager_2").Name = "Zovo";
        game.World.Make("Enemys/" + actor).Need<CharacterBasic>().Animate(clip);

        // The wait is the check itself: it ends when an object with the effect's name exists.
        game.WaitUntil(() => game.Named(effect).Any());
    }

    [Theory]
    [InlineData(600, "lose_pose")]
    [InlineData(0, "idle")]
    public void ExceedroxLiesBeatenUntilHisEventReturns(int secondsAway, string pose)
    {
        var game = new TestGame();
        var point = game.World.MakeEmpty("event_211");
        // The entry is added and the point assigned before time runs, so the actor finds both when
        // he chooses his pose. At 600 the point is still away and he lies beaten; at 0 it is
        // already due and he stands idle.
        game.Data.AddRegenList(point, secondsAway);
        var elder = game.World.Make("Enemys/exceedrox");
        elder.Need<Skill_exceedrox>().event_211 = point;

        game.Wait(1);

        Assert.Equal(pose, elder.Need<Animator>().State);
    }
}
