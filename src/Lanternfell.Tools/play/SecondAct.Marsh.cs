namespace Lanternfell.Tools;

public sealed partial class SecondAct
{
    /// <summary>Through Sallow Marsh to Cavanes, until the lens makes her a bird.</summary>
    Beat[] ToCavanes => [];

    /// <summary>Herself again: down into the Snuffery, and home to tell Vuzez.</summary>
    Beat[] IntoTheSnuffery => [];
}
