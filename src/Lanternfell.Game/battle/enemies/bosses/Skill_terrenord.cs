/*
 * Directs a dragon with a ground attack, a leap into the sky and a breath that the player may
 * answer. The leap is moved by OnFrame, with flyUp and then downStart marking its phase. The
 * breath is a long chain: BreathGather leads to a panel, and nothing further happens until
 * BreathStart is called with the answer. From there each step schedules the next, down to
 * EndBreath_final, which ends the turn.
 */
namespace Lanternfell.Game;

/// <summary>The island dragon. It announces its breath, and waits while the player decides how to brace for it.</summary>
public sealed class Skill_terrenord : EnemyBehaviour
{
    const float ClimbHeight = 25;
    const float ClimbSpeed = 10;

    /// <summary>Mode 1 is the dragon in its second lair: other motions, and a breath from a fixed spot.</summary>
    public int modeNum;
    public SceneObject breathPoint = null!;
    public SceneObject smokePoint = null!;
    public List<SceneObject> footPoint = [];

    SceneObject? ballObj;
    SceneObject breathObj = null!;
    /// <summary>
    /// Worked out when the panel opens and kept for BreathDamage, so the hit is made with the very
    /// number the player was shown.
    /// </summary>
    long breathPower;
    Vector3 iniPos;
    bool flyUp;
    bool downStart;

    protected override string[] patterns =>
        [
            "breath",
            "attack",
            "attack",
            "skyAttack",
            "attack",
            "breath",
            "attack",
            "attack",
            "skyAttack",
            "attack",
            "attack",
            "breath",
        ];

    public override void Act(string s)
    {
        switch (s)
        {
            case "attack":
                Animate(modeNum == 0 ? "attack" : "attack2");
                break;
            case "skyAttack":
                Animate("takeOff");
                // Noted before the climb, as both the height to reach and the landing place are
                // measured from it.
                iniPos = Owner.Position;
                After(2, FlyUp);
                break;
            case "breath":
                Sound("earthQuake_1");
                Animate("breath");
                break;
        }
    }

    /// <summary>The breath panel's answer, whatever the player chose.</summary>
    public void BreathStart() => After(1.5f, BreathStart_final);

    /// <summary>
    /// One phase at a time: Climb clears flyUp as it sets downStart, so the dive begins on the next
    /// frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (flyUp)
            Climb();
        else if (downStart)
            Dive();
    }

    void AttackEffect_terrenord() => Stomp("1,attackEffect_1");

    void AttackEffect_terrenord2() => Stomp("1.5,attackEffect_1");

    void Stomp(string blow)
    {
        Rumble("explosion_3", 3, 2);
        Effect("smokeCirclex2_strong", smokePoint);
        bss.AttackEffect(blow);
        // Ends the turn for the ground attack, as Act itself only starts its motion.
        EndTurnAfter(3);
    }

    void FlyUp()
    {
        flyUp = true;
        // Or the camera would follow it into the empty sky.
        eo.CameraMovement(bss.GetCameraPoint().Position, false);
    }

    void Climb()
    {
        var goal = iniPos.Y + ClimbHeight;
        Owner.Position = Owner.Position with { Y = Owner.Position.Y.Toward(goal, ClimbSpeed * FrameTime) };
        // One unit short of the goal is enough. At 10 units a second, the 24 units up take about
        // 2.4 seconds.
        if (Owner.Position.Y < goal - 1)
            return;
        Animate(modeNum == 0 ? "skyAttack" : "skyAttack2");
        (flyUp, downStart) = (false, true);
    }

    void Dive()
    {
        // The distance is tested before the move, and each frame halves it: from 24 it goes to 12,
        // 6, 3, 1.5 and 0.75. The next frame finds it within 1, sets the dragon exactly on its old
        // place and ends the dive.
        downStart = Owner.Position.DistanceTo(iniPos) > 1;
        Owner.Position = downStart ? Vector3.Lerp(Owner.Position, iniPos, 0.5f) : iniPos;
        if (!downStart)
            EndTurnAfter(3);
    }

    void FootSmoke()
    {
        footPoint.ForEach(foot => Effect("smokeCirclex2_strong", foot));
        Rumble("explosion_3", 2, 1);
    }

    void BreathGather()
    {
        Rumble("earthQuake", 0.3f, 100);
        Sound("powerOn_2");
        Sound("spell_0");
        ballObj = Effect("breathGatherEffect", breathPoint);
        GatherSound();
        After(0.5f, GatherSound);
        After(1, GatherSound);
        // The wait leaves the gathering to be seen before the panel covers it; the turn stays open
        // meanwhile.
        After(5, MakeBreathPanel);
    }

    void GatherSound() => Sound("powerOn");

    void MakeBreathPanel()
    {
        Sound("questionPanelPop");
        // With 1000 maximum health for her and a power of 100 this makes 300 + 200 = 500.
        breathPower = HerMaxHp.Times(0.3f) + 2 * bss.power;
        var panel = ui.MakePanel_dataSet("questionPanel_dragonBreath", Level.Menus, true).Need<BreathPanel>();
        panel.titleText.Text = dataSet.GetInfoText(Texts.BreathComing).Replace("#power", breathPower.ToText());
        // Tells the panel whom to answer; the breath cannot go on without that reply.
        panel.returnObj = Owner;
    }

    void BreathStart_final()
    {
        Sound("explosion_5");
        After(0.4f, Breath);
    }

    void Breath()
    {
        CutTo("cameraPoint_5");
        Animate("shoot");
        ballObj.Destroy();
        Shake(8, 3);
        // Kept because the later steps stop its beam and then destroy it, so they must not run
        // before this one.
        breathObj = EffectAhead("breath_terrenord", breathPoint.Position);
        if (modeNum == 1)
            (breathObj.Angles, breathObj.Position) = (new(6.8f, -141, -0.23f), new(54.14f, 5.2f, -161.17f));
        After(1, BreathDamage);
    }

    void BreathDamage()
    {
        Effect("earthExplosion_1", Target.Owner);
        HitTarget(breathPower, "magic");
        After(1, EndBreath);
    }

    void EndBreath()
    {
        Shake(0.3f, 3);
        Animate("shoot_end");
        // Only the beam is stopped now; the object stays two seconds longer, until the last step
        // removes it.
        breathObj.Child<Emitter>("beam").Stop();
        After(2, EndBreath_final);
    }

    void EndBreath_final()
    {
        CutTo("cameraPoint_2");
        // The breath is paid for when it is over, just before the turn is given up.
        bss.SetAgtPenalty(0.5f);
        breathObj.Destroy();
        EndMyTurn();
    }

    /// <summary>Outside its lair there are no such views, and the camera stays with the dragon.</summary>
    void CutTo(string cameraPoint)
    {
        if (World.Find(cameraPoint) is { } view)
            pc.cm.MatchCameraTrans(view);
    }
}
