/*
 * Plays the templates under "Effects/", each in a stage of its own, for up to eight seconds and
 * records what they draw every tenth of a second. An effect must stay under a quad limit and keep
 * its positions finite. Those named in Held must still exist at the end, and the others must have
 * removed themselves.
 */
namespace Lanternfell.Tests;

public sealed class EffectTests
{
    const int MostQuads = 2500;

    /// <summary>Code keeps these, and destroys them itself.</summary>
    static readonly string[] Held =
    [
        .. """
            bluebellBall breathGatherEffect breath_terrenord brinicleBlast darkFireBall2 dovaduzMagicBall dovaduzMagicBall2
            effect_fire effect_ice effect_thunder fireStone_1 gatheredPowerEffect gatheringPowerEffect
            gatheringPowerEffect_purple gloryEffect_normal goldEffect goldenShieldEffect hpmpShield lensPlan lightTail
            lightningBall magavBall magavBall_small magicBall_nail_6 magicBomb_nail_5 movingPoint nailEffect_3
            nailEffect_4 stoneMagic_1 trainingMagicBall turnCircle verezeviFireBall zazeFireBall zazeShield
            """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries),
    ];

    [Fact]
    public void EveryEffectDrawsSoundQuadsAndRemovesItselfUnlessCodeHoldsIt()
    {
        var recorder = new QuadRecorder();
        Assert.All(
            TestHost.Content.List<Template>("Effects/"),
            path =>
            {
                var stage = new Stage(TestHost.Content);
                var effect = stage.World.Make(path);
                var isHeld = Held.Contains(path["Effects/".Length..]);
                var mostQuads = 0;
                for (var tenths = 0; tenths < 80 && effect.Exists(); tenths++)
                {
                    stage.Wait(0.1f);
                    // The highest count is kept because an effect may draw nothing at first or
                    // between bursts.
                    mostQuads = Math.Max(mostQuads, recorder.Record(stage.World).Quads.Count);
                    Assert.DoesNotContain(recorder.Centres, centre => !float.IsFinite(centre.Length()));
                }
                // A held effect may draw nothing, but one that runs by itself has to show
                // something.
                Assert.InRange(mostQuads, isHeld ? 0 : 1, MostQuads);
                Assert.Equal(isHeld, effect.Exists());
            }
        );
    }
}
