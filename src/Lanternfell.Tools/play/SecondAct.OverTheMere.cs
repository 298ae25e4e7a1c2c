namespace Lanternfell.Tools;

public sealed partial class SecondAct
{
    /// <summary>From Purto over Mirror Mere and through Spoon Camp, to the foot of Lunata's terraces.</summary>
    Beat[] OverTheMere => [];
}
