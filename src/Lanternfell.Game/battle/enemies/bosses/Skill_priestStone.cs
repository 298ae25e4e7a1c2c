/*
 * Plays a statue's single attack and its fall as two chains of delayed steps. Act charges, then
 * fires after one second and deals the blast after another, which ends the turn two seconds later.
 * The battle's end starts the other chain, which sets off bursts at the listed points and then
 * blackens the body.
 */
namespace Lanternfell.Game;

/// <summary>A statue that charges a ball of light and fires it. It falls in a chain of bursts, and goes dark.</summary>
public sealed class Skill_priestStone : EnemyBehaviour
{
    public SceneObject beamPoint = null!;
    public Template beamBall = null!;
    public Template beamShootEffect = null!;
    public Template explosionEffect_1 = null!;
    /// <summary>
    /// Needs at least four entries: the first bursts alone and the next three together. With fewer,
    /// taking the slice throws; further ones are left out.
    /// </summary>
    public List<SceneObject> explosionPoint = [];

    public override void Act(string s)
    {
        Animate(s);
        Sound("powerEffect_1");
        Spawn(beamBall, beamPoint.Position);
        After(1, AttackEffect_priestStone);
    }

    void AttackEffect_priestStone()
    {
        Sound("shoot_2");
        Spawn(beamShootEffect, beamPoint.Position).LookAt(Target.GetBattlePosition());
        Spawn(beamBall, Target.GetBattlePosition());
        After(1, AttackEffect_final);
    }

    void AttackEffect_final()
    {
        ShowTarget();
        Blast("fireBlast_1", bss.sp, "magic", shake: 1, seconds: 2);
        EndTurnAfter(2);
    }

    void EndBattle_skill()
    {
        Burst(explosionPoint[..1]);
        After(0.4f, EndEffect_1);
    }

    void EndEffect_1()
    {
        Burst(explosionPoint[1..4]);
        After(0.4f, EndEffect_2);
    }

    void EndEffect_2()
    {
        var body = Owner.Child<MeshView>("body");
        // The glow is blacked out along with the colour, 0.8 seconds after the first burst.
        body.OwnMaterial.Colour = body.OwnMaterial.Emission = Colour.Black;
        body.Owner.SetLayerWithChildren(Layer.Default);
    }

    void Burst(List<SceneObject> points)
    {
        Sound("explosion_2");
        points.ForEach(point => Spawn(explosionEffect_1, point.Position));
    }
}
