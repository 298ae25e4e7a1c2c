namespace Lanternfell.Engine;

/// <summary>A sound effect or a piece of music. Loading one only reads its recipe or score; the mixer makes it heard.</summary>
public sealed class Sound : IResource<Sound>
{
    Sound(string name, SoundRecipe? recipe, Score? score)
    {
        (Name, Recipe, Score) = (name, recipe, score);
        Length = recipe?.Length ?? score!.Length;
    }

    public static string[] Suffixes { get; } = [.. SoundRecipe.Suffixes, ".score.yaml"];

    /// <summary>The name of its file, without folder or ending.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool IsMusic => Score is not null;

    /// <summary>Its end runs into its beginning, so it neither starts nor ends in silence.</summary>
    public bool IsSeamless => Recipe is { Loop: > 0 } || Score is { Ends: false };

    internal SoundRecipe? Recipe { get; }
    internal Score? Score { get; }

    public static Sound Load(ContentFile file) =>
        SoundRecipe.Suffixes.Contains(file.Suffix)
            ? new(file.Stem, SoundRecipe.Load(file), null)
            : new(file.Stem, null, Score.Load(file));

    /// <summary>Makes so many seconds of it at once, looping when that is more than its length.</summary>
    public Vector2[] Render(float seconds)
    {
        var stream = new SoundBank().Open(this);
        var frames = new Vector2[Signal.Frames(seconds)];
        for (var start = 0; start < frames.Length; start += Mixer.BlockFrames)
            stream.Read(frames.AsSpan(start, Math.Min(Mixer.BlockFrames, frames.Length - start)), seconds > Length);
        return frames;
    }

    public override string ToString() => Name;
}
