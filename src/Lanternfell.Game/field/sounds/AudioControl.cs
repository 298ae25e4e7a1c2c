namespace Lanternfell.Game;

/// <summary>Fades out the sound source of its object.</summary>
public sealed class AudioControl : GameComponent
{
    float vSpeed;
    bool downStart;

    /// <param name="vs">The seconds from full volume to silence.</param>
    public void VolumeDown(float vs) => (vSpeed, downStart) = (vs, true);

    protected override void OnFrame()
    {
        if (!downStart)
            return;
        var myAudio = Owner.Need<SoundSource>();
        myAudio.Volume = myAudio.Volume.Toward(0, FrameTime / vSpeed);
        downStart = myAudio.Volume > 0;
    }
}
