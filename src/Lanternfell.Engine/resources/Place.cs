namespace Lanternfell.Engine;

/// <summary>A line of a content file.</summary>
public readonly record struct Place(string File, int Line)
{
    public ContentException Error(string problem) => new(this, problem);

    public override string ToString() => $"content/{File}:{Line.ToText()}";
}
