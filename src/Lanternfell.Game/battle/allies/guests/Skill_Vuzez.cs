namespace Lanternfell.Game;

/// <summary>Vuzez never fights, but the story may knock him down.</summary>
public sealed class Skill_Vuzez : GameComponent
{
    CharacterBasic cb => Owner.Need<CharacterBasic>();

    public void LoseMotion() => cb.Animate("lose");
}
