namespace Lanternfell.Tools;

public sealed partial class SecondAct
{
    /// <summary>Lunata, the Schoolyard and the Moon Temple, to the broken rock.</summary>
    Beat[] InLunata => [];
}
