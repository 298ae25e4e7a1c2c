namespace Lanternfell.Tools;

public sealed partial class FirstAct
{
    Beat[] ToTheLamp => [];
}
