/*
 * Renders each sound whose name starts with the given text, prints a row of measurements for it
 * and, if a folder is given, writes it there as 16-bit stereo. Create sets up the command and
 * prints the table's head, Report makes and measures one sound, and WriteWav lays out the file
 * byte by byte.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lanternfell.Tools;

/// <summary>"sound": makes sounds, prints their measurements, and can write them as WAV files.</summary>
static class SoundCommand
{
    const string Folder = "Sounds/";

    public static Command Create()
    {
        Argument<string> prefix = new("name") { Description = "The start of a name in Sounds/; \"\" for all" };
        Argument<DirectoryInfo?> output = new("folder")
        {
            Arity = ArgumentArity.ZeroOrOne,
            Description = "Where to write",
        };
        Command command = new("sound", "Measure sounds and music, and write them as WAV files") { prefix, output };
        command.SetAction(arguments =>
        {
            var content = GameContent.Open();
            var paths = content.List<Sound>(Folder + arguments.GetValue(prefix)).ToList();
            if (paths.Count == 0)
                throw new ContentException($"no sound's name starts with \"{arguments.GetValue(prefix)}\"");
            // These widths must match those in Report, 24 for the name and 9 for each figure, or
            // the columns drift apart.
            Console.WriteLine($"{"name", -24}{"seconds", 9}{"peak dB", 9}{"loudest", 9}{"average", 9}{"made, ms", 9}");
            foreach (var path in paths)
                Report(content.Load<Sound>(path), arguments.GetValue(output));
        });
        return command;
    }

    static void Report(Sound sound, DirectoryInfo? folder)
    {
        // Only the rendering is timed; loading comes before it, measuring and writing after.
        var watch = Stopwatch.StartNew();
        var frames = sound.Render(sound.Length);
        var milliseconds = watch.ElapsedMilliseconds;
        var (peak, loudest, average) = SoundMeasures.Of(frames);
        // The order is that of the headings printed in Create.
        float[] figures = [sound.Length, peak, loudest, average, milliseconds];
        Console.WriteLine(
            $"{sound.Name, -24}{string.Concat(figures.Select(figure => figure.ToText("F1").PadLeft(9)))}"
        );
        if (folder is null)
            return;
        folder.Create();
        WriteWav(Path.Combine(folder.FullName, sound.Name + ".wav"), frames);
    }

    static void WriteWav(string file, ReadOnlySpan<Vector2> frames)
    {
        // BinaryWriter picks a field's width by its type, so these are short for the header's
        // two-byte fields. A frame takes 2 * 16 / 8 = 4 bytes.
        const short Pcm = 1,
            Channels = 2,
            Bits = 16,
            FrameBytes = Channels * Bits / 8;
        // The size after "RIFF" leaves out its own 8 bytes: 4 for "WAVE", 8 + 16 for the format
        // and 8 for the data's head make 36. A sound of 100 frames thus writes 436 here and 400
        // before its samples.
        const int FormatBytes = 16,
            HeaderBytes = 36;
        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytes + frames.Length * FrameBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(Pcm);
        wav.Write(Channels);
        wav.Write(Signal.Rate);
        wav.Write(Signal.Rate * FrameBytes);
        wav.Write(FrameBytes);
        wav.Write(Bits);
        wav.Write("data"u8);
        wav.Write(frames.Length * FrameBytes);
        // A Vector2 is two floats side by side, so the cast yields the channels in turn, as the
        // format wants them, without a copy. A sample of 0.5 becomes 16383, the fraction being cut
        // off.
        foreach (var sample in MemoryMarshal.Cast<Vector2, float>(frames))
            wav.Write((short)(sample * short.MaxValue));
    }
}
