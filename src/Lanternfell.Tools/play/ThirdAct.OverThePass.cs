namespace Lanternfell.Tools;

public sealed partial class ThirdAct
{
    /// <summary>Dragon Pass on Nook's back, and Thunder Quarry, to the causeway.</summary>
    Beat[] OverThePass => [];
}
