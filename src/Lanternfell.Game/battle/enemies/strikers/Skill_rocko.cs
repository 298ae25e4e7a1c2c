namespace Lanternfell.Game;

/// <summary>A heap of stones that gets up to fight. Its clips carry the hits.</summary>
public sealed class Skill_rocko : EnemyBehaviour
{
    /// <summary>It is beaten from the start, and raises no extra dust.</summary>
    public bool lose;

    bool battleStarted2;
    bool endSmoke;

    protected override string[] patterns => ["attack1", "attack2"];

    public override void Act(string s)
    {
        bs.acting = true;
        Animate(s == "attack1" ? "attack_1" : "attack_2");
        EndTurnAfter(3);
    }

    void BattleStart_rocko()
    {
        if (battleStarted2)
            return;
        battleStarted2 = true;
        Sound("rock_1");
        RaiseDust();
        After(1, BattleMotion);
    }

    void BattleMotion() => Animate("idle_battle");

    void EndBattle_skill()
    {
        RaiseDust();
        if (lose || endSmoke || bss.Alive)
            return;
        endSmoke = true;
        RaiseDust();
    }

    void RaiseDust() => Effect("smogEffect_2", Owner);
}
