using Raylib_cs;

namespace Lanternfell.Desktop;

/// <summary>
/// Feeds a world's sound to the sound device from a thread of its own, so that a slow frame or a scene load never
/// breaks the music. Without a device the game is silent, and no sound is ever made.
/// </summary>
public sealed class Speaker : IDisposable
{
    // The device holds two such buffers: 23 ms each.
    const int BufferFrames = 2 * Mixer.BlockFrames;
    const int SampleBits = 32;
    const int Channels = 2;
    const int PollMilliseconds = 3;

    readonly Mixer? mixer;
    readonly Thread? feeder;
    volatile bool closing;

    public Speaker(World world)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            world.Note("There is no sound device, so the game is silent.");
            return;
        }
        mixer = new(world);
        feeder = new(() => Feed(mixer))
        {
            Name = "Sound",
            IsBackground = true,
            Priority = ThreadPriority.AboveNormal,
        };
        feeder.Start();
    }

    /// <summary>Call it once a frame.</summary>
    public void Update() => mixer?.Update();

    public void Dispose()
    {
        if (feeder is null)
            return;
        closing = true;
        feeder.Join();
        Raylib.CloseAudioDevice();
    }

    unsafe void Feed(Mixer from)
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Raylib.LoadAudioStream(Signal.Rate, SampleBits, Channels);
        Raylib.PlayAudioStream(stream);
        var buffer = new Vector2[BufferFrames];
        while (!closing)
        {
            for (var start = 0; start < BufferFrames; start += Mixer.BlockFrames)
                from.Fill(buffer.AsSpan(start, Mixer.BlockFrames));
            while (!closing && !Raylib.IsAudioStreamProcessed(stream))
                Thread.Sleep(PollMilliseconds);
            fixed (Vector2* frames = buffer)
                Raylib.UpdateAudioStream(stream, frames, BufferFrames);
        }
        Raylib.UnloadAudioStream(stream);
    }
}
