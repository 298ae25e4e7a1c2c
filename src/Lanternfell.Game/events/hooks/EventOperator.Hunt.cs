/*
 * Settles a field fight without a battle and pays for it. CheckHunt compares the player's strength
 * with the enemy's rows and starts either the blow or the spell, each a chain of delayed steps
 * that ends in AfterHunt_final. That step raises huntMode and runs the "getItem" part, and PayHunt
 * hands over the reward, lowers the flag and adds the soul that CheckHunt left in thisSoul.
 */
namespace Lanternfell.Game;

// The field hunt: an enemy that one blow or one spell would fell is beaten where it stands, with no battle.
public sealed partial class EventOperator
{
    /// <summary>The next reward is a hunt's, and comes without a panel.</summary>
    bool huntMode;
    int thisSoul;

    CharacterBasic Hunter => PlayerObject.Need<CharacterBasic>();
    /// <summary>
    /// Looked up anew at each use, since time passes between the steps of a hunt. It is null when
    /// no loader runs, its object is gone or that object has no CharacterBasic.
    /// </summary>
    CharacterBasic? Prey => RunningLoader?.basicObj.IfAlive()?.Get<CharacterBasic>();

    void CheckHunt()
    {
        if (!dataSet.huntOption || !SwitchList[Switches.Hunting] || Prey is not { } prey || Loader.noEscape)
        {
            DoNextEvent();
            return;
        }
        var (magicKills, blowKills) = (false, false);
        foreach (var row in dataSet.enemyStats.Where(row => row.enemyID == Loader.enemyID))
        {
            thisSoul = row.life.ToInt();
            // The defence is the share that is held back: with mDef 0.25 and Sp 200, 150 gets
            // through, which fells an enemy with 149 hp but not one with 150. When several rows
            // match the id, one beaten row is enough.
            magicKills |= (1 - row.mDef.ToFloat()) * stats.GetBattleStat(Stat.Sp) > row.hp.ToLong();
            blowKills |= (1 - row.aDef.ToFloat()) * stats.GetBattleStat(Stat.Power) > row.hp.ToLong();
        }
        // The prey's battlePosition decides which means counts: 0 calls for the blow, above 0 for
        // the spell. Being strong enough in the other one doesn't help.
        if (prey.battlePosition > 0 && magicKills)
            HuntByMagic(prey);
        else if (prey.battlePosition == 0 && blowKills)
            HuntByBlow(prey);
        else
            DoNextEvent();
    }

    void HuntByBlow(CharacterBasic prey)
    {
        // The goal lies short of the prey, on the side the player comes from if she faces it, so
        // that she doesn't run into it.
        var beside = prey.Owner.Position - PlayerObject.Forward;
        Hunter.CharacterMove(beside, MoveType.Navigate, 8, "run_fast", "attack_fast", Owner, nameof(AfterHunt));
    }

    /// <summary>
    /// The blow lands after 0.6 and the script resumes after 1, which leaves 0.4 for the prey's
    /// "lose" motion.
    /// </summary>
    void AfterHunt()
    {
        Hunter.LookTarget(Prey!.Owner, false);
        After(0.6f, HuntIt);
        After(1, AfterHunt_final);
    }

    /// <summary>
    /// Two waits of 0.3 come before the shot, one for the turn and one for the motion, so the ball
    /// leaves after about 0.6 and the script resumes at about 1.6.
    /// </summary>
    void HuntByMagic(CharacterBasic prey)
    {
        Hunter.LookTarget(prey.Owner, true);
        After(0.3f, HuntMagicMotion);
    }

    void HuntMagicMotion()
    {
        Hunter.Animate("magicMotion_0_fast");
        After(0.3f, ShootHuntMagic);
    }

    void ShootHuntMagic()
    {
        dataSet.PlaySound("shoot_2");
        Hunter.Animate("magicMotion_0_1");
        var shot = dataSet.MakeEffect("trainingMagicBall", Heroine.hand.Position).Need<ShootingObj>();
        shot.Setting(Owner, nameof(HuntIt_magic), Prey!.attackPoint!.Position, 0.3f);
        shot.afterDestroying = true;
        After(1, AfterHunt_final);
    }

    void HuntIt() => FellPrey("attackEffect_1");

    void HuntIt_magic() => FellPrey("lightningStrike_1");

    void FellPrey(string effect)
    {
        // Her speed is set before the check, so it happens even if the prey has gone in the
        // meantime.
        Heroine.SetSpeed();
        if (Prey is not { } prey)
            return;
        dataSet.MakeEffect(effect, prey.attackPoint!.Position);
        prey.Animate("lose");
        ShakeCamera(1, 1);
    }

    void AfterHunt_final()
    {
        Heroine.Animate("idle", 0.1f);
        // Raised before the tag runs, because the reward that "getItem" brings must already count
        // as a hunt's.
        huntMode = true;
        Loader.DoEventByTag("getItem");
    }

    void PayHunt(ItemString item)
    {
        var name = item.Id == Gold ? dataSet.GetInfoText(Texts.Gold) : dataSet.GetItemName(item.Id);
        var notice = dataSet
            .GetInfoText(Texts.HuntReward)
            .Replace("#itemID", name)
            .Replace("#num", item.Count.ToText());
        ui.ShowInfoTextBar(notice, 2, "stair", BarMode.NoNext, "");
        dataSet.AddItem(item.Id, item.Count);
        dataSet.PlaySound("click_3");
        huntMode = false;

        // Read before it is set, so that the first hunt runs "huntFirst" and later ones "endStep".
        var isFirst = !SwitchList[Switches.FirstHuntDone];
        SwitchList[Switches.FirstHuntDone] = true;
        Loader.DoEventByTag(isFirst ? "huntFirst" : "endStep");

        if (thisSoul < 1)
            return;
        stats.nowSoulCharge += thisSoul;
        pc.fmp.IfAlive()?.SetSoulCharge();
        ui.ShowInfoTextBar(Texts.HuntSoul, "#power", thisSoul.ToText(), 2, "stair", BarMode.NoNext, "");
        // Cleared once paid, so that the same soul can't be added again. An enemy with less than 1
        // returns above, without a second notice.
        thisSoul = 0;
    }
}
