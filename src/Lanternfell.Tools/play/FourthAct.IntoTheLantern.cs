namespace Lanternfell.Tools;

public sealed partial class FourthAct
{
    /// <summary>The Sea Stair, the Drowned Lantern, an ending and the title.</summary>
    Beat[] IntoTheLantern => [];
}
