using System.Diagnostics.CodeAnalysis;

namespace Lanternfell.Engine;

/// <summary>What scene objects and components share: they can be destroyed, and references to them outlive them.</summary>
public abstract class Entity
{
    internal bool Doomed { get; set; }
    internal bool Gone { get; set; }
}

public static class EntityExtensions
{
    /// <summary>False for null, and for anything destroyed before this tick.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { Gone: false };

    /// <summary>The entity, or null once it is gone: <c>menu.IfAlive()?.Close()</c>.</summary>
    public static T? IfAlive<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;

    /// <summary>Takes effect at the end of the tick. Harmless for null and for what is already gone.</summary>
    public static void Destroy(this Entity? entity)
    {
        if (!entity.Exists() || entity.Doomed)
            return;
        entity.Doomed = true;
        (entity as SceneObject ?? ((Component)entity).Owner).World.DestroyAtTickEnd(entity);
    }

    public static void DestroyAfter(this SceneObject? target, float seconds)
    {
        if (target.Exists())
            target.World.Scheduler.Add(target, seconds, () => target.Destroy());
    }
}
