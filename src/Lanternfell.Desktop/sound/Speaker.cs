using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Lanternfell.Desktop;

/// <summary>
/// Mixes a world's sound a little ahead on a thread of its own and hands it to the sound device, so that a slow frame
/// or a scene load never breaks the music. Without a device the game is silent.
/// </summary>
public sealed class Speaker : IDisposable
{
    // 35 ms: enough to ride out the making of a full chord.
    const int BlocksAhead = 3;
    const int SampleBits = 32;
    const int Channels = 2;

    readonly BlockingCollection<Vector2[]> mixed = new(BlocksAhead);
    readonly Mixer? mixer;
    readonly Thread? mixing;
    readonly AudioStream stream;

    // A field, because the device's pointer to it doesn't keep it alive.
    readonly FrameRequest? request;
    ReadOnlyMemory<Vector2> unsent;
    volatile bool closing;

    public unsafe Speaker(World world)
    {
        CLibraries.HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            world.Note("There is no sound device, so the game is silent.");
            return;
        }
        mixer = new(world);
        mixing = new(() => MixAhead(mixer)) { Name = "Sound", IsBackground = true };
        mixing.Start();
        request = (frames, count) => Send(new(frames, (int)count));
        stream = Raylib.LoadAudioStream(Signal.Rate, SampleBits, Channels);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(request);
        Raylib.SetAudioStreamCallback(stream, callback);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    unsafe delegate void FrameRequest(void* frames, uint count);

    /// <summary>Call it once a frame.</summary>
    public void Update() => mixer?.Update();

    public void Dispose()
    {
        if (mixing is null)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        closing = true;
        mixed.TryTake(out _);
        mixing.Join();
    }

    void MixAhead(Mixer from)
    {
        // Besides those that wait, one block is being mixed and one is being sent.
        var blocks = Enumerable.Range(0, BlocksAhead + 2).Select(_ => new Vector2[Mixer.BlockFrames]).ToArray();
        for (var turn = 0; !closing; turn = (turn + 1) % blocks.Length)
        {
            from.Fill(blocks[turn]);
            mixed.Add(blocks[turn]);
        }
    }

    /// <summary>Runs on the device's thread, which asks for any number of frames.</summary>
    void Send(Span<Vector2> output)
    {
        while (!output.IsEmpty)
        {
            if (unsent.IsEmpty)
                unsent = mixed.Take();
            var count = Math.Min(output.Length, unsent.Length);
            unsent.Span[..count].CopyTo(output);
            unsent = unsent[count..];
            output = output[count..];
        }
    }
}
