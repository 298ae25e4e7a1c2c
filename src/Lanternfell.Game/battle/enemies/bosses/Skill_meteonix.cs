namespace Lanternfell.Game;

/// <summary>The giant of the burning wood.</summary>
public sealed class Skill_meteonix : FirePunchGiant
{
    protected override string[] patterns => ["attack", "attack", "attack3", "attack", "attack2", "attack"];
}
