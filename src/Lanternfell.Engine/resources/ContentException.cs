namespace Lanternfell.Engine;

/// <summary>Something wrong in a content file: where, and what was expected.</summary>
public sealed class ContentException(Place? place, string problem)
    : Exception(place is null ? problem : $"{place}: {problem}")
{
    /// <summary>For code that doesn't know the place; whoever reads the file adds it.</summary>
    public ContentException(string problem)
        : this(null, problem) { }

    public Place? Place => place;
}
