namespace Lanternfell.Tools;

public sealed partial class ThirdAct
{
    /// <summary>Rubid, Veva's Sulk and Verezevi's Temper, to the foot of Dragon Pass.</summary>
    Beat[] ToTheMages => [];
}
