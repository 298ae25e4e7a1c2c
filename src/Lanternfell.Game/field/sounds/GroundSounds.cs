/*
 * Lets places in the field answer to characters through trigger events. SoundObject and WaterArea
 * find the Player on the parent of the probe collider and set her step sounds or water mode.
 * RigidTouchSound answers to anything on the body layer with a sound of its own. BridgeShake sways
 * while she moves on it, with timers that space out the motion and the creak.
 */
namespace Lanternfell.Game;

/// <summary>A patch of ground that changes her footsteps, until another does.</summary>
public sealed class SoundObject : GameComponent
{
    [Main]
    public Sound[] stepSounds = [];

    protected override void OnStart() => Owner.GetOrAdd<BoxCollider>();

    protected override void OnTriggerEnter(Collider other)
    {
        // Needs at least two sounds. Nothing is undone on leaving, so the pair lasts until another
        // patch replaces it.
        if (other.IsOnProbeLayer() && other.Owner.Parent?.Get<Player>() is { } player)
            (player.stepSound_1, player.stepSound_2) = (stepSounds[0], stepSounds[1]);
    }
}

/// <summary>Water that she wades in.</summary>
public sealed class WaterArea : GameComponent
{
    public SceneObject surfacePos = null!;

    /// <summary>
    /// Repeats while she stays inside, so the surface height follows water that rises or falls.
    /// </summary>
    protected override void OnTriggerStay(Collider other) => Wader(other)?.SetWaterMode(true, surfacePos.Position.Y);

    protected override void OnTriggerExit(Collider other) => Wader(other)?.SetWaterMode(false, 0);

    static Player? Wader(Collider other) => other.IsOnProbeLayer() ? other.Owner.Parent?.Get<Player>() : null;
}

/// <summary>Something that sounds when a character brushes into it or out of it.</summary>
public sealed class RigidTouchSound : GameComponent
{
    public Sound? enterSource;
    public Sound? outSource;

    /// <summary>Those who stand in it as the scene begins make no sound.</summary>
    bool setting;

    protected override void OnStart() => After(0.2f, SetPlay);

    protected override void OnTriggerEnter(Collider other) => Touch(other, enterSource);

    protected override void OnTriggerExit(Collider other) => Touch(other, outSource);

    void SetPlay() => setting = true;

    void Touch(Collider other, Sound? sound)
    {
        // setting turns true 0.2 seconds after the start, which drops the enter events of those
        // already inside.
        if (!setting || sound is null || other.Owner.Layer != Layer.Body || !dataSet.soundOn)
            return;
        var myAuido = Owner.GetOrAdd<SoundSource>();
        myAuido.Clip = sound;
        myAuido.Play();
    }
}

/// <summary>A bridge that sways and creaks while she walks on it.</summary>
public sealed class BridgeShake : GameComponent
{
    public string animName = "";
    public float intervalTimes;
    public string soundName = "";
    public float intervalTimes_sound;

    bool ready;
    bool animating;
    bool soundPlay;
    Sound? soundClip;

    protected override void OnStart() => After(1, Setting);

    protected override void OnTriggerStay(Collider other)
    {
        // Standing still on the bridge does nothing, since her current motion must carry the tag
        // "moving".
        if (!ready || animating || !other.IsProbe() || pc.player.anim.Tag != "moving")
            return;
        animating = true;
        // The creak has its own timer but is tried only when a sway begins. With intervals of 1
        // and 2.5 seconds, steady walking sways about each second and creaks on about every third
        // sway.
        if (!soundPlay && soundClip is not null)
        {
            dataSet.PlaySound(soundClip);
            soundPlay = true;
            After(intervalTimes_sound, SetOfSoundf);
        }
        Owner.Need<Animator>().Play(animName);
        After(intervalTimes, SetOff);
    }

    /// <summary>
    /// A clip that can't be found stays null, and the bridge then sways in silence.
    /// </summary>
    void Setting() => (ready, soundClip) = (true, World.Resources.TryLoad<Sound>("Sounds/" + soundName));

    void SetOff() => animating = false;

    void SetOfSoundf() => soundPlay = false;
}
