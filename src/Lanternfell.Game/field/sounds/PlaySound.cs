/*
 * Plays an effect's sounds on a timetable set in OnStart. A named sound goes through dataSet and
 * repeats by rearming its own timer, while loopSource brings in the object's own source, which
 * VolumeDown can fade.
 */
namespace Lanternfell.Game;

/// <summary>The sound of an effect: once, repeated, or looped on the object's own source.</summary>
public sealed class PlaySound : GameComponent
{
    [Main]
    public string soundName = "";
    public float delayTime;
    public float destroyTime;
    public float loopInterval;
    public bool noStartOnAwake;

    /// <summary>Also plays the object's own sound source.</summary>
    public bool loopSource;
    public float mySoundVolume;

    bool looping;

    SoundSource? mySound => loopSource ? Owner.Get<SoundSource>() : null;

    public void PlaySoundIt()
    {
        dataSet.PlaySound(soundName);
        if (looping)
            After(loopInterval, PlaySoundIt);
    }

    public void PlayMySound() => mySound?.Play();

    public void PlayTargetSound(string s) => dataSet.PlaySound(s);

    /// <summary>
    /// A repeat already waiting still plays once, because PlaySoundIt tests the flag only after
    /// playing.
    /// </summary>
    public void StopLoop() => looping = false;

    public void VolumeDown()
    {
        if (mySound is not null)
            Owner.GetOrAdd<AudioControl>().VolumeDown(1);
    }

    public void DestroyIt() => Owner.Destroy();

    protected override void OnStart()
    {
        // Set before the first play, which with no delay would otherwise find it false and not
        // repeat.
        looping = loopInterval > 0;
        // noStartOnAwake holds back only a sound without delay; one with a delay of 2 plays
        // anyway.
        if (soundName != "" && (delayTime > 0 || !noStartOnAwake))
            NowOrAfter(delayTime, PlaySoundIt);
        if (mySoundVolume > 0)
            mySound?.Volume = mySoundVolume;
        if (loopSource)
            NowOrAfter(delayTime, PlayMySound);
        if (destroyTime > 0)
            After(destroyTime, DestroyIt);
    }
}
