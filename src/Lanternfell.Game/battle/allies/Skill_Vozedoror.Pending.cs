namespace Lanternfell.Game;

public sealed partial class Skill_Vozedoror
{
    public int summonTurn;

    public bool CheckMagicSummonAndEnemy(string medium) => default!;

    public bool CheckMagicSummon(string medium) => default!;

    public void Magic(int slot) { }

    public void SetMagic(string medium, int slot) { }

    public void MagicStart() { }

    void MagicSummonStartFinal() { }

    /// <summary>At the end of a battle: drops a charging summon and its circle, and resets the shot counter.</summary>
    void ClearMagic() { }
}
