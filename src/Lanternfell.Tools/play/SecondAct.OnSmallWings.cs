namespace Lanternfell.Tools;

public sealed partial class SecondAct
{
    /// <summary>As a bird through Thimble Wood, the Roundabouts and Catnap, to the pillow.</summary>
    Beat[] OnSmallWings => [];
}
