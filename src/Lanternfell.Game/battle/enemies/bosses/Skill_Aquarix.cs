namespace Lanternfell.Game;

/// <summary>The giant of the sluice. The one that is named "aquarix" only boxes.</summary>
public sealed class Skill_Aquarix : FirePunchGiant
{
    protected override string[] patterns =>
        Owner.Name == "aquarix"
            ? ["attack4"]
            : ["attack", "attack", "attack3", "attack", "attack", "attack2", "attack"];

    void Meteonix_punch4_step_1() => Blast("fireBlast_1", bss.power, "normal", shake: 2, seconds: 2);

    void Meteonix_punch4_step_2()
    {
        Meteonix_punch4_step_1();
        EndTurnAfter(2);
    }
}
