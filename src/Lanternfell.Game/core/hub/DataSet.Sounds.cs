/*
 * Plays short effects through the one source myAudio, and footsteps through a source of her own.
 * The overloads of PlaySound that take a name check the options and playingList, then leave the
 * rest to PlayTargetSound, which plays the clip, notes its name and has the list cleared shortly
 * after. A clip handed over directly skips the list.
 */
namespace Lanternfell.Game;

public sealed partial class DataSet
{
    /// <summary>Within this time the same effect is not played twice.</summary>
    const float RepeatWindow = 0.05f;

    public bool soundOn = true;
    public bool ignoreSoundEffect;

    /// <summary>Plays her footsteps.</summary>
    public SoundSource playerObjAudioSource = null!;

    readonly List<string> playingList = [];

    public SoundSource myAudio => field ??= Owner.Need<SoundSource>();

    /// <summary>
    /// The pattern simply fails without a battle or with an empty battleInfo, so neither needs a
    /// check of its own.
    /// </summary>
    bool HeroineStrikesHard => bs is { battleStart: true, nowTurnNum: 0, battleInfo: [{ powerUpEffect: > 0 }, ..] };

    public void PlaySound(string s)
    {
        if (ignoreSoundEffect || s == "silent")
            return;
        s = s switch
        {
            "ok" => "click_6",
            "wrong" => "click_5",
            "attack_1" when HeroineStrikesHard => "attack_1_heavy",
            _ => s,
        };
        // The source is shared, so the volume left by the overload below has to be undone.
        myAudio.Volume = 1;
        if (soundOn && !playingList.Contains(s))
            PlayTargetSound(s);
    }

    public void PlaySound(string s, float vol)
    {
        // Names are taken as they stand, without the replacements above. An unknown one returns
        // before the shared volume is touched.
        if (!soundOn || playingList.Contains(s) || FindClip(s) is null)
            return;
        myAudio.Volume = vol;
        PlayTargetSound(s);
    }

    public void PlaySound(Sound? clip)
    {
        myAudio.Volume = 1;
        if (soundOn)
            myAudio.PlayOneShot(clip);
    }

    public void PlayTargetSound(string s)
    {
        if (FindClip(s) is not { } clip)
            return;
        myAudio.PlayOneShot(clip);
        playingList.Add(s);
        After(RepeatWindow, ResetPlayingList);
    }

    /// <summary>
    /// This frees all names at once. LeaveScene calls it because it cancels the pending calls, and
    /// a name left in the list would stay mute.
    /// </summary>
    public void ResetPlayingList() => playingList.Clear();

    /// <summary>Footsteps don't follow the sound option.</summary>
    public void PlayFootSound(Sound? tg) => playerObjAudioSource.PlayOneShot(tg);

    /// <summary>Her footsteps are softer the farther away the camera is.</summary>
    public void SetPlayerAudioSourceVolume(SceneObject tg)
    {
        var distance = playerObj.Position.DistanceTo(tg.Position);
        // Up to 27 the result is above 1 and is capped at 0.8. At 40 it is 32 / 85, about 0.38,
        // and from about 51 on it drops below 0.3 and becomes 0.15.
        var volume = 32 / (distance <= 27 ? distance : 2 * distance + 5);
        playerObjAudioSource.Volume = volume < 0.3f ? 0.15f : MathF.Min(volume, 0.8f);
    }

    Sound? FindClip(string name)
    {
        foreach (var clip in soundClips)
            if (clip?.Name == name)
                return clip;
        World.Resources.Missed?.Invoke($"Sound {name}");
        return null;
    }
}
