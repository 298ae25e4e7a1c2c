using System.Collections.Concurrent;

namespace Lanternfell.Engine;

/// <summary>The faces that a figure can make. Each is a mesh of its own, made when it is first shown.</summary>
public sealed class Expressions
{
    public const string Normal = "normal";
    internal const string DefaultMesh = "face";

    readonly ConcurrentDictionary<(string Name, bool Blinking), Mesh> meshes = [];
    readonly Dictionary<string, string[]> features;
    readonly OrderedDictionary<string, string> moods;
    readonly Func<(string Name, bool Blinking), Mesh> bake;

    internal Expressions(FigureRecipe recipe, Baker baker, Piece[] pieces, int[] bones)
    {
        // No lambda may use the recipe itself, which would keep the whole model file in memory.
        (features, moods, var blink) = (recipe.Expressions, recipe.Moods, recipe.Blink);
        if (moods.Values.Append(Normal).FirstOrDefault(name => !Has(name)) is { } unknown)
            throw new ContentException($"there is no expression \"{unknown}\"");
        // A figure keeps these for as long as the game runs, so they are kept baked rather than as surfaces.
        BakedPiece[] parts = [.. pieces.Select(piece => baker.Bake(piece, bones))];
        bake = face =>
        {
            string[] shown = [.. features[face.Name].Select(f => face.Blinking ? blink.GetValueOrDefault(f, f) : f)];
            return Baker.Join(parts.Where(part => part.ShowsWith(shown)));
        };
    }

    public IEnumerable<string> Names => features.Keys;

    public bool Has(string name) => features.ContainsKey(name);

    public Mesh MeshOf(string name, bool blinking) => meshes.GetOrAdd((name, blinking), bake);

    /// <summary>The expression of the first mood whose word is part of the state's name.</summary>
    public string MoodOf(string state)
    {
        foreach (var (word, expression) in moods)
            if (state.Contains(word, StringComparison.OrdinalIgnoreCase))
                return expression;
        return Normal;
    }
}
