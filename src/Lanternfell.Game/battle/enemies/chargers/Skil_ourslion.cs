namespace Lanternfell.Game;

/// <summary>It grows stronger and faster with every charge.</summary>
public sealed class Skil_ourslion : EnemyBehaviour
{
    public override void Act(string s)
    {
        bss.DashAttack();
        bss.power += 120;
        bss.agt += 4;
        bs.SetAgtMax();
    }
}
