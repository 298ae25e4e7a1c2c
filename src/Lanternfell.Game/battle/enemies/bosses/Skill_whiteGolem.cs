/*
 * Walks a boss toward the fixed point `des` and ends the battle in defeat once it has arrived.
 * OnStart must run before the first Act, because it fixes the goal and the stride. The final blow
 * runs from WhiteGolemAttack through WhiteScreen to OverGame.
 */
namespace Lanternfell.Game;

/// <summary>It takes a tenth of its way each turn. If it gets there, the battle is lost.</summary>
public sealed class Skill_whiteGolem : EnemyBehaviour
{
    public SceneObject des = null!;
    public SceneObject attackDes = null!;

    Vector3 goal;
    Vector3 lungeGoal;
    Vector3 dis;
    int walkStep;

    protected override string[] patterns => ["walk"];

    public override void Act(string s)
    {
        walkStep++;
        Rumble("earthQuake", 0.5f, 2);
        // Arrival is tested before the stride, so the attack comes the turn after the golem gets
        // within 1. This branch ends no turn, since the battle itself ends.
        if (Owner.Position.DistanceTo(goal) <= 1)
        {
            Animate("attack");
            return;
        }
        Animate(walkStep % 2 == 1 ? "walk_1" : "walk_2");
        Glide(Owner.Position + dis, 1);
        After(5.5f, EndTurn);
    }

    protected override void OnStart() =>
        (goal, lungeGoal, dis) = (des.Position, attackDes.Position, (des.Position - Owner.Position) * 0.1f);

    void FootShake()
    {
        Rumble("explosion_3", 3, 2);
        After(2.5f, WalkInfo);
    }

    /// <summary>
    /// Each turn's stride is a tenth of the way, so the third shows 30.
    /// </summary>
    void WalkInfo() => Notice(Texts.GolemAdvances, 2, power: walkStep * 10);

    void GoAhead() => Glide(lungeGoal, 1);

    void WhiteGolemAttack()
    {
        Rumble("earthQuake", 4, 5);
        Effect("earthExplosion_huge", dataSet.playerObj);
        After(1, WhiteScreen);
    }

    void WhiteScreen()
    {
        eo.ScreenColorEffect("1,1,1,1", 1, 1);
        After(3, OverGame);
    }

    void OverGame() => bs.LoseBattle();

    void Lose_step_1() => Rumble("earthQuake", 0.5f, 2);

    void Lose_step_2() => Rumble("earthQuake", 3, 4);
}
