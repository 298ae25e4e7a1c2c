namespace Lanternfell.Engine;

/// <summary>Something loaded from a content file by its path. It must not change afterwards: worlds share it.</summary>
public interface IResource<out TSelf>
    where TSelf : class, IResource<TSelf>
{
    /// <summary>The endings of its files, such as ".model.yaml". A resource path leaves the ending out.</summary>
    static abstract string[] Suffixes { get; }

    static abstract TSelf Load(ContentFile file);

    /// <summary>For a path with no file of its own: the file that holds it among others.</summary>
    static virtual ContentFile? LocateInside(Resources resources, string path) => null;
}
