/*
 * Checks sound effects, background music and the volume of footsteps through DataSet. The game
 * keeps a list of the sounds it has started, so the tests count entries there and read the state
 * of the music from myBGM and nowBGM. Time passes only through game.Wait and the like, which makes
 * fades and repeat limits exact enough to test.
 */
namespace Lanternfell.Tests;

public sealed class SoundServiceTests
{
    readonly TestGame game = new();

    DataSet Data => game.Data;

    [Fact]
    public void AnEffectIsNotRepeatedAtOnceNorBlockedByASceneChange()
    {
        int Plays() => game.Sounds.Count(sound => sound == "click_6");

        Data.PlaySound("ok");
        // "ok" and "click_6" are the same sound, so the limit on quick repeats covers both names.
        Data.PlaySound("click_6");
        Assert.Equal(1, Plays());
        game.Wait(0.07f);
        Data.PlaySound("ok");
        game.GoTo(TestGame.Yard);
        Data.PlaySound("ok");
        Assert.Equal(3, Plays());

        // Waits past the repeat limit first, so that the silence can come only from soundOn.
        game.Wait(0.07f);
        Data.soundOn = false;
        Data.PlaySound("ok");
        Assert.Equal(3, Plays());
    }

    [Fact]
    public void MusicPlaysOnFadesOutAndIsRemembered()
    {
        Data.PlayBGM("BGM_cave");
        Data.PlayBGM("BGM_cave");
        Data.StopBGM(2);
        game.Wait(1);
        // Halfway through a fade of two seconds, the full volume of 0.75 has dropped to half,
        // 0.375.
        Assert.Equal(0.375f, Data.myBGM.Volume, 0.02f);

        // New music breaks off the fade: two seconds later it still plays at full volume. The name
        // "StopBGM" is no track but starts a fade of three seconds.
        Data.PlayBGM("BGM_wind");
        game.Wait(2);
        Assert.Equal((true, 0.75f), (Data.myBGM.IsPlaying, Data.myBGM.Volume));
        Data.PlayBGM("StopBGM");
        Assert.Equal(3, game.WaitUntil(() => !Data.myBGM.IsPlaying), 0.1f);
        Assert.Single(game.Sounds, "BGM_cave");
        Assert.Equal(",BGM_cave", game.Preferences.Read("music"));
    }

    [Fact]
    public void TheFirstEntryOfASceneGivesItsMusicUnlessItIsSkippedOnce()
    {
        Assert.Equal(
            (67, "Title:BGM_Title", "Castle_Entrance:BGM_castle"),
            (Data.listBGM.Length, Data.listBGM[15], Data.listBGM[59])
        );
        // The scene name must match as a whole, so "Yard2" does not serve for the Yard, and of the
        // two entries for the Yard the first counts.
        Data.listBGM = ["Yard2:BGM_hard", "Yard:BGM_cave", "Yard:BGM_peace"];

        Data.NoPlayNowMapBGM();
        game.GoTo(TestGame.Yard);
        Assert.Equal("", Data.nowBGM);
        game.GoTo(TestGame.Yard);
        Assert.Equal("BGM_cave", Data.nowBGM);
    }

    [Fact]
    public void AnIntroductionHandsOverToItsLoop()
    {
        Data.PlayBGM("nulls");

        game.WaitUntil(() => Data.nowBGM == "nullsLoop", atMost: 120);

        Assert.True(Data.myBGM.Loop);
    }

    [Fact]
    public void FootstepsAreSofterFromAfar()
    {
        // The distance is measured straight up from her. Volume falls from 0.8 at 20 to about
        // 0.305 at 50 and 0.15 at 60.
        foreach (var (distance, volume) in ((float, float)[])[(20, 0.8f), (50, 32f / 105), (60, 0.15f)])
        {
            Data.SetPlayerAudioSourceVolume(
                game.World.MakeEmpty("ear", game.Heroine.Position + distance * Vector3.UnitY)
            );
            Assert.Equal(volume, Data.playerObjAudioSource.Volume, 1e-4f);
        }
    }
}
