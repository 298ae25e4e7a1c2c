namespace Lanternfell.Engine;

/// <summary>A type that reads itself from YAML, where "one key for each public member" is not the form wanted.</summary>
public interface IReadable<out TSelf>
    where TSelf : IReadable<TSelf>
{
    static abstract TSelf Read(Node node, Binder binder);
}
