namespace Lanternfell.Engine;

/// <summary>The components that override one per-tick callback, oldest first. All others cost nothing.</summary>
sealed class Phase(World world, string callbackName, Action<Component> callback)
{
    readonly List<Component> members = [];

    public void Offer(Component component)
    {
        if (ComponentType.Of(component.GetType()).Overrides(callbackName))
            members.Add(component);
    }

    public void Run()
    {
        for (var i = 0; i < members.Count; i++)
            if (members[i] is { Running: true, Started: true } member)
                world.Guard(member, callback);
    }

    public void DropGone() => members.RemoveAll(static member => member.Gone);
}
