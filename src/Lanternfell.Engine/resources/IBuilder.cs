namespace Lanternfell.Engine;

/// <summary>A component with work to do once, when its template is read, that all copies then share.</summary>
public interface IBuilder
{
    /// <summary>Its fields are set, except references. The children that it adds can be amended by the file.</summary>
    void Build(Resources resources) { }

    /// <summary>The whole tree stands and is wired. What it throws is reported with the component's line.</summary>
    void Finish(Resources resources) { }
}
