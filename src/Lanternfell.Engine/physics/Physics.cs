using System.Runtime.InteropServices;

namespace Lanternfell.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}

/// <summary>
/// The triggers and rays of one world. Two overlapping volumes are in contact when one of them is a trigger and one of
/// them is on a layer of <see cref="Movers"/>; the components of both objects are told.
/// </summary>
public sealed class Physics(World world)
{
    readonly List<(VolumeCollider Collider, Volume Volume, bool Moves)> volumes = [];
    List<Contact> contacts = [];
    List<Contact> earlier = [];

    /// <summary>Bodies and probes. Volumes on other layers are scenery to each other, however they overlap.</summary>
    static readonly Layers Movers = Layers.Of(9, 12);

    /// <summary>The nearest collider along a ray, triggers included; those that the ray starts inside are passed over.</summary>
    public RayHit? Raycast(Ray ray, float length, Layers layers)
    {
        RayHit? nearest = null;
        foreach (var collider in world.Active<Collider>())
        {
            if (!layers.Has(collider.Owner.Layer))
                continue;
            var distance = collider.Cast(ray);
            if (distance <= length && distance < (nearest?.Distance ?? RayCasts.Miss))
                nearest = new(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    internal void Step()
    {
        (earlier, contacts) = (contacts, earlier);
        FindContacts();
        foreach (var contact in earlier)
            if (!contacts.Contains(contact))
                Report(contact, static (receiver, other) => receiver.OnTriggerExit(other));
        foreach (var contact in contacts)
            if (!earlier.Contains(contact))
                Report(contact, static (receiver, other) => receiver.OnTriggerEnter(other));
        foreach (var contact in contacts)
            Report(contact, static (receiver, other) => receiver.OnTriggerStay(other));
    }

    void FindContacts()
    {
        contacts.Clear();
        volumes.Clear();
        foreach (var collider in world.Active<VolumeCollider>())
            volumes.Add((collider, collider.Volume, Movers.Has(collider.Owner.Layer)));

        var all = CollectionsMarshal.AsSpan(volumes);
        for (var i = 0; i < all.Length; i++)
        {
            if (!all[i].Moves)
                continue;
            for (var j = 0; j < all.Length; j++)
                if (
                    (j < i || !all[j].Moves)
                    && CanTouch(all[i].Collider, all[j].Collider)
                    && all[i].Volume.Overlaps(all[j].Volume)
                )
                    contacts.Add(new(all[Math.Min(i, j)].Collider, all[Math.Max(i, j)].Collider));
        }
    }

    static bool CanTouch(VolumeCollider a, VolumeCollider b) => (a.IsTrigger || b.IsTrigger) && a.Owner != b.Owner;

    void Report(Contact contact, Action<Component, Collider> callback)
    {
        Tell(contact.First, contact.Second);
        Tell(contact.Second, contact.First);

        void Tell(Collider own, Collider other)
        {
            var receivers = own.Owner.Components;
            for (var i = 0; i < receivers.Count && contact.Stands; i++)
                world.Guard(receivers[i], other, callback);
        }
    }

    /// <summary>The collider that has run for longer comes first, so a pair always has the same order.</summary>
    readonly record struct Contact(VolumeCollider First, VolumeCollider Second)
    {
        readonly int generations = First.Generation + Second.Generation;

        /// <summary>Neither has been disabled since, not even by a receiver in this very step.</summary>
        public bool Stands => First.Generation + Second.Generation == generations;
    }
}
