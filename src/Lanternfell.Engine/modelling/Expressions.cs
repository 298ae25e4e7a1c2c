using System.Collections.Concurrent;

namespace Lanternfell.Engine;

/// <summary>The faces that a figure can make. Each is a mesh of its own, made when it is first shown.</summary>
public sealed class Expressions
{
    public const string Normal = "normal";
    internal const string DefaultMesh = "face";

    readonly ConcurrentDictionary<(string Name, bool Blinking), Mesh> meshes = [];
    readonly FigureRecipe recipe;
    readonly Func<(string Name, bool Blinking), Mesh> bake;

    internal Expressions(FigureRecipe recipe, Func<string[], Mesh> meshWith)
    {
        if (
            recipe.Moods.Values.Append(Normal).FirstOrDefault(name => !recipe.Expressions.ContainsKey(name)) is
            { } unknown
        )
            throw new ContentException(null, $"there is no expression \"{unknown}\"");
        this.recipe = recipe;
        bake = face =>
            meshWith([
                .. recipe.Expressions[face.Name].Select(f => face.Blinking ? recipe.Blink.GetValueOrDefault(f, f) : f),
            ]);
    }

    public IEnumerable<string> Names => recipe.Expressions.Keys;

    public bool Has(string name) => recipe.Expressions.ContainsKey(name);

    public Mesh MeshOf(string name, bool blinking) => meshes.GetOrAdd((name, blinking), bake);

    /// <summary>The expression of the first mood whose word is part of the state's name.</summary>
    public string MoodOf(string state)
    {
        foreach (var (word, expression) in recipe.Moods)
            if (state.Contains(word, StringComparison.OrdinalIgnoreCase))
                return expression;
        return Normal;
    }
}
