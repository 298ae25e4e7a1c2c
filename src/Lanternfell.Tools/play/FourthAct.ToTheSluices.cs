namespace Lanternfell.Tools;

public sealed partial class FourthAct
{
    /// <summary>The Harbour Lamp, Ida's ship and the three sluices.</summary>
    Beat[] ToTheSluices => [];
}
