namespace Lanternfell.Engine;

/// <summary>How far a typewriter has got in a label's text, which is laid out whole from the start.</summary>
/// <param name="Length">The characters typed so far, tags included.</param>
/// <param name="Typed">The colour of what is typed, where its markup gives none; null for the label's own.</param>
/// <param name="Waiting">The colour of the rest, whatever its markup says; null for the label's own.</param>
public readonly record struct Typing(int Length, Colour? Typed, Colour? Waiting);
