/*
 * Plays one piece of background music at a time through myBGM. PlayBGM starts a piece at once,
 * while FadeOut only sets the state from which TendMusic, run each frame by OnFrame, lowers the
 * volume and at last stops the source. TendMusic also lets the looping part follow an
 * introduction. nowBGM names the piece started last and is emptied as soon as a fade begins.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    /// <summary>As the name of a piece: fade out whatever is playing.</summary>
    public const string StopMusic = "StopBGM";

    /// <summary>The one piece that is an introduction, followed by the piece of its name and <see cref="LoopMark"/>.</summary>
    const string MusicWithIntro = "nulls";

    const string LoopMark = "Loop";
    const string EndingMusic = "BGM_ending";

    public bool BGMon = true;
    public string nowBGM = "";
    public string pastBGM = "";
    public float maxBGMvolume = 0.75f;

    bool loopPart;
    bool volumeDown;
    float volumeDownFadeTime;
    float sonVolumeDownFadeTime;

    public SoundSource myBGM => field ??= Owner.Child<SoundSource>("BGM");
    public Sound? nowAudio => myBGM.Clip;

    public void PlayBGM(string s)
    {
        CheckMusicList(s);
        if (s == StopMusic)
            FadeOut(3);
        else if (s != nowBGM && BGMon)
        {
            // An introduction must not loop, since TendMusic waits for it to end.
            myBGM.Loop = s != MusicWithIntro;
            loopPart |= s == MusicWithIntro;
            // Without this, a fade still under way would go on to silence the new piece.
            StopFading();
            (pastBGM, nowBGM) = (nowBGM, s);
            myBGM.Clip = (HighQuality ? FindClip(s) : null) ?? LoadOrNull<Sound>(SoundFolder + s);
            myBGM.Play();
        }
    }

    public void StopBGM(float times)
    {
        FadeOut(times);
        // PlayBGM with StopMusic fades too, but leaves pastBGM as it is.
        pastBGM = "";
    }

    /// <summary>Played once as an effect, so it follows the sound option.</summary>
    public void PlayEndingBGM()
    {
        if (HighQuality)
            PlaySound(EndingMusic);
        else
            PlaySound(LoadOrNull<Sound>(SoundFolder + EndingMusic));
    }

    /// <summary>Adds a piece to the record of all music ever heard.</summary>
    public void CheckMusicList(string s)
    {
        var heard = Preferences.ReadText(PreferenceKeys.Music);
        if (s is not ("" or StopMusic or "BGM_wind") && !s.Contains(LoopMark) && !heard.Split(',').Contains(s))
            Preferences.Write((PreferenceKeys.Music, $"{heard},{s}"));
    }

    void FadeOut(float seconds)
    {
        volumeDownFadeTime = sonVolumeDownFadeTime = seconds;
        volumeDown = true;
        // With the name emptied, PlayBGM can start the same piece again during the fade.
        nowBGM = "";
    }

    void StopFading()
    {
        volumeDown = false;
        myBGM.Volume = maxBGMvolume;
    }

    void TendMusic()
    {
        if (loopPart && !myBGM.IsPlaying)
        {
            myBGM.Loop = true;
            PlayBGM(nowBGM + LoopMark);
            loopPart = false;
        }
        if (!volumeDown)
            return;
        // A fade of 0 seconds skips this branch, so nothing is divided by zero.
        if (sonVolumeDownFadeTime > 0)
        {
            sonVolumeDownFadeTime -= FrameTime;
            // With 1.5 of 3 seconds left, the volume is 0.75 * 1.5 / 3 = 0.375.
            myBGM.Volume = maxBGMvolume * sonVolumeDownFadeTime / volumeDownFadeTime;
            return;
        }
        myBGM.Volume = 0;
        myBGM.Loop = false;
        myBGM.Stop();
        volumeDown = false;
    }
}
