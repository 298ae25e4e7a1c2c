/*
 * Sends story characters the animation cues and messages that a scene would send, in a plain
 * TestGame, and checks what they show. Each test puts an actor in the yard, adds any named object
 * that the cue looks for, lets time run and then reads the pose, parent, material or effects. The
 * named objects have to exist before the cue is sent. Several tests end with the log check, which
 * catches a skill that stumbles over the missing battle.
 */
namespace Lanternfell.Tests;

/// <summary>What the heroine and her friends do in a story scene, with no battle on.</summary>
public sealed class StoryCueTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no actor or effect carries
    /// over to the next.
    /// </summary>
    readonly TestGame game = new(TestGame.Yard);

    [Fact]
    public void ZaravCatchesHer()
    {
        var (zarav, falling) = (Enter("Zarav"), game.World.MakeEmpty("vudar", new Vector3(0, 5, 0)));
        zarav.Need<CharacterBasic>().Animate("catch");
        game.Wait(3);
        // Caught means hung on his pelvis bone, so that she moves with him; the range below shows
        // she has also come down from 5 units up to his body.
        Assert.Same(zarav.Child("Bip002/Bip002 Pelvis"), falling.Parent);
        Assert.InRange(falling.Position.DistanceTo(zarav.Position), 0.5f, 2);
    }

    [Fact]
    public void ZovoLaysIntoCrox()
    {
        var point = game.World.MakeEmpty("cxPoint_2", new Vector3(4, 1, 0));
        Enter("Zovo").Need<CharacterBasic>().Animate("croxAttack");
        // The effect has to appear exactly at cxPoint_2, not merely near Zovo.
        game.WaitUntil(() =>
            game.World.AllObjects.Any(each => each.Name.Contains("attackEffect_1") && each.Position == point.Position)
        );
        game.Wait(3);
        game.Log.FailOnProblems();
    }

    [Fact]
    public void NookTurnsToLookAtWhatHeIsTold()
    {
        var nook = Enter("nuke");
        game.World.MakeEmpty("tower", nook.Position + 9 * Vector3.UnitX);
        nook.Send(nameof(Skill_Nuke.NukeLookTarget), "tower,0.1");
        game.Wait(2);
        // The tower stands straight along X from him, which is a yaw of 90 degrees.
        Assert.Equal(90, nook.Yaw, 0.5f);
    }

    [Fact]
    public void HerGoldAttackIsOnlyAShow()
    {
        game.Heroine.Send("GoldAttack");
        game.Wait(5);
        // Back in "idle" after five seconds: the show must not leave her stuck in the attack pose.
        Assert.Equal("idle", game.Heroine.Need<Animator>().State);
        game.Log.FailOnProblems();
    }

    [Fact]
    public void VerezeviPullsAFace()
    {
        var verezevi = Enter("Verezevi");
        verezevi.Send(nameof(Skill_verezevi.SetFace), "angry");
        Assert.Equal("angry", verezevi.AllInTree<Face>().First().Expression);
    }

    [Fact]
    public void RizavGoesDark()
    {
        var rizav = Enter("Rizav").Need<Skill_Rizav>();
        rizav.Owner.Send("SetDark");
        Assert.Same(rizav.darkMat, rizav.body.Material);
    }

    [Fact]
    public void VuzezIsKnockedDown()
    {
        var vuzez = Enter("Vuzez");
        vuzez.Send(nameof(Skill_Vuzez.LoseMotion));
        game.Wait(3);
        Assert.Equal("lose", vuzez.Need<Animator>().State);
    }

    [Theory]
    [InlineData("Vazaviv", "MagicMagicStartEffect", "fireEffect", 1)]
    [InlineData("Zarav", "MakeEffect_attack", "attackEffect_1", 1)]
    [InlineData("Verezevi", "VerezeviStickEffect", "attackEffect_1", 1)]
    [InlineData("Dovaduz", "Magic1_event", "dovaduzBullet", 6)]
    [InlineData("Dovaduz", "BombAttack_event", "dovaduzBallExplosion", 1)]
    [InlineData("Dovaduz", "Magic2_event", "dovaduzBeamImpact", 1)]
    [InlineData("Verezevi", "Magic2_justEvent", "fireBlast_1", 5)]
    public void AStorySpellPlaysWithoutABattle(string mage, string method, string shown, int count)
    {
        game.World.MakeEmpty("agamoPoint_2", new Vector3(4, 0, 0));
        game.World.Make("Character/" + mage).Send(method, "agamoPoint_2");
        // A set, so an effect that lives for many ticks counts once, and looking after each tick
        // also catches those that are gone before the end.
        HashSet<SceneObject> seen = [];
        for (var tick = 0; tick < 12 * Clock.TicksPerSecond; tick++)
        {
            game.Tick();
            seen.UnionWith(
                game.World.AllObjects.Where(each => each.Name.Contains(shown) && !each.Name.Contains("Burst"))
            );
        }
        Assert.Equal(count, seen.Count);
        // Twelve seconds are enough for each effect to have played out, and one that still exists
        // is a leak.
        Assert.DoesNotContain(seen, each => each.Exists());
        game.Log.FailOnProblems();
    }

    SceneObject Enter(string who)
    {
        var actor = game.World.Make("Character/" + who);
        // One tick lets the new actor start up before a test sends it anything.
        game.Tick();
        return actor;
    }
}
