/*
 * Runs a race between a falling rock and the player's blows, outside the order of turns. StartMove
 * sets it going, and OnFrame then moves it until one of two flags settles the matter: win when its
 * health is gone, gameOver when it lands. Each flag stops OnFrame and starts its own chain of
 * delayed effects. After a win the rock remains, unseen, until EndEffect_2 is called for the
 * reward and EndEffect_3 removes it.
 */
namespace Lanternfell.Game;

/// <summary>A meteor that takes no turns: it falls while the battle runs, and must be broken before it lands.</summary>
public sealed class Skill_navaRock : EnemyBehaviour
{
    const float FallShareEachSecond = 0.02f;
    const int WarningRoars = 3;

    public SceneObject endPoint = null!;
    public Emitter crashEffect = null!;

    Vector3 spd;
    Vector3 crashPoint;
    bool moving;
    int soundNum;
    bool gameOver;
    bool win;
    bool handedOver;

    protected override string[] patterns => ["fall"];

    Emitter fieryTail => Owner.Child<Emitter>("blastEffect2");
    Emitter blastEffect => Owner.Child<Emitter>("blastEffect");

    /// <summary>
    /// Gives the turn straight back, since its threat is the fall.
    /// </summary>
    public override void Act(string s) => EndTurn();

    public void StartMove()
    {
        moving = true;
        fieryTail.Play();
        After(0.5f, CheckBS);
    }

    /// <summary>The reward after the won battle; the script asks for it.</summary>
    public void EndEffect_2()
    {
        Effect("weaponGetEffect2", dataSet.playerObj.Position + Vector3.UnitY);
        Sound("powerOn_2");
        After(3, EndEffect_3);
    }

    /// <summary>
    /// Both are taken once, before it moves. The vector spans the whole way down rather than one
    /// second of it, and Fall scales it.
    /// </summary>
    protected override void OnStart() => (crashPoint, spd) = (endPoint.Position, endPoint.Position - Owner.Position);

    protected override void OnFrame()
    {
        if (win || gameOver)
            return;
        if (bss.battleStart && !bss.Alive)
        {
            win = true;
            After(3, EndEffect_0);
        }
        else if (moving)
            Fall();
    }

    protected override void OnDestroy()
    {
        // The sound switch lives in the shared data set, so it is released here, but only if this
        // rock was the one to set it.
        if (gameOver)
            dataSet.ignoreSoundEffect = false;
    }

    void CheckBS() => Sound("explosion_8");

    void Fall()
    {
        var left = Owner.Position.DistanceTo(crashPoint);
        if (left <= 1)
        {
            // Without a running battle it waits at this height, and crashes on the first frame
            // that finds one begun.
            if (bs.battleStart)
                Crash();
            return;
        }
        // The three roars come as the distance drops below 30, 20 and 10.
        if (soundNum < WarningRoars && left < (WarningRoars - soundNum) * 10)
        {
            Sound("explosion_8");
            soundNum++;
        }
        // At 0.02 of the way each second the whole fall would take 50 seconds, however long the
        // way; one of 100 units goes by at 2 a second and is within reach of the ground after
        // 49.5.
        Owner.Position += spd * FrameTime * FallShareEachSecond;
    }

    void Crash()
    {
        bs.Halt();
        bs.DestroyActPanel();
        crashEffect.Play();
        Rumble("explosion_7", 3, 2);
        // Setting gameOver keeps OnFrame from crashing again or from granting a win during the
        // effects that follow.
        gameOver = dataSet.ignoreSoundEffect = bss.ignoreDamage = bs.gameOverNextTurn = true;
        if (pc.fmp?.Owner.Need<Group>() is { } hud)
            (hud.Alpha, hud.Interactable) = (0, false);
        Notice(Texts.RockLands, 3);
        After(2, BigBang);
    }

    void BigBang()
    {
        blastEffect.Play();
        dataSet.PlaySound("explosion_5", 1);
        After(1, BigBang_2);
    }

    void BigBang_2()
    {
        GameOver_event();
        After(2, BigBang_3);
    }

    void BigBang_3() => Owner.Destroy();

    /// <summary>For a battle that names the rock as its <see cref="BattleSystem.gameOverObj"/>.</summary>
    void GameOver()
    {
        dataSet.switchList[Switches.RockFell] = true;
        Sound("spell_6");
        blastEffect.Play();
        After(3, GameOver_event);
    }

    void GameOver_event()
    {
        // Both BigBang_2 and GameOver lead here, and the defeat may be handed over once only.
        if (handedOver)
            return;
        handedOver = true;
        // The battle is lost directly when there is no event list, or when it does not report true
        // for this tag.
        if (eo.el?.DoEventByTag("gameOver") != true)
            bs.LoseBattle();
    }

    void EndEffect_0()
    {
        Sound("spell_6");
        blastEffect.Play();
        fieryTail.Stop();
        Effect("novaRockAfterEffect", Owner);
        // Hidden rather than destroyed, because later steps still run on this object and place
        // effects at it.
        foreach (var view in Owner.AllInTree<MeshView>())
            view.Enabled = false;
        After(1.5f, EndEffect_1);
    }

    void EndEffect_1()
    {
        Rumble("earthQuake_1", 0.4f, 3);
        World.Find("gate_sky_0")?.Need<Animator>().Play("close");
        World.Find("gate_sky_1")?.Need<Animator>().Play("close");
        Effect("novaRockAfterEffect", Owner);
    }

    void EndEffect_3()
    {
        Sound("getSound5");
        Owner.Destroy();
    }
}
