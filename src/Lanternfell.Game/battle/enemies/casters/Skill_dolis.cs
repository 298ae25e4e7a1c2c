namespace Lanternfell.Game;

/// <summary>The spout of the lake.</summary>
public sealed class Skill_dolis : WaterShooter
{
    protected override float FlightTime => 0.2f;

    protected override long Soak() => bss.power;
}
