namespace Lanternfell.Game;

/// <summary>A fighter: one combatant's numbers, gauge and turn. Whatever it does, its turn ends in <see cref="EndTurn"/>.</summary>
public sealed partial class BattleStats : GameComponent
{
    public string myID = "";

    /// <summary>The soul that the heroine gains when it falls.</summary>
    public int mySoul;

    /// <summary>An enemy's index in the battle list.</summary>
    public int myNum;
    public int teamNum;
    public long hp;
    public long maxHp;
    public long mp;
    public long power;
    public long sp;
    public long def;
    public long agt;

    /// <summary>Hears "BattleSetting_skill" as the battle starts.</summary>
    public SceneObject? battleStartObj;

    /// <summary>Hears "EndBattle_skill" when it falls, and again when the battle ends.</summary>
    public SceneObject? skillObj;
    public MiniStatBar? msb;

    /// <summary>It is in a battle.</summary>
    public bool battleStart { get; private set; }

    /// <summary>It has been defeated in this battle.</summary>
    public bool lose { get; private set; }

    /// <summary>This is the heroine.</summary>
    public bool playerMode => Owner.Name == DataSet.PlayerName;
    public bool Alive => hp > 0 && this.Exists();
    public CharacterBasic cb => field ??= Owner.GetOrAdd<CharacterBasic>();
    public Animator? anim => cb.animt;

    /// <summary>Where its bar and its damage numbers go.</summary>
    public SceneObject BarPoint => Owner.Find("barPoint") ?? Owner;

    Skill_Vozedoror skill_mo => dataSet.playerObj.Need<Skill_Vozedoror>();
    Player player => pc.player;
    SceneObject AttackPoint => cb.attackPoint ?? Owner;

    public void BattleStart(BattleSystem bss)
    {
        dataSet = bss.dataSet;
        Owner.GetOrAdd<ShowThrough>().OnlySceneryHides = true;
        TurnEndSomeone();
        SetTouchable(true);
        if (playerMode)
            noAgtDownByIce = stats.noAgtPaneltyByIce;
        perfectDefence = hit = powerUpEffectUsed = lose = turnOn = endProcessing = false;
        (powerUpEffect, delayTimes, poisonDamage, defRateByDefenceMode) = (0, 0, 0, 0);
        DestroyAllEffect();
        (battleStart, registeredAct, agtPenalty) = (true, "", 1);
        bufList.Clear();
        agtSum = GetAgt();
        cb.BattleStart(this);
        if (playerMode)
            skill_mo.Setting();
        // An enemy's flat defence grows with the heroine's own strength.
        basicDef = playerMode ? 0 : stats.GetBattleStat(Stat.Power).Times(defRate * 0.1f);
        basicDef_magic = playerMode ? 0 : stats.GetBattleStat(Stat.Sp).Times(magicDefRate * 0.1f);
        maxHp = playerMode ? stats.GetBattleStat(Stat.MaxHp) : hp;
        battleStartObj?.Send("BattleSetting_skill");
    }

    public void EndBattle()
    {
        SetMiniBar();
        skillObj?.Send("EndBattle_skill");
        perfectDefence = lose = noneTargetting = false;
        (powerUpEffect, poisonDamage) = (0, 0);
        DestroyAllEffect();
        if (playerMode)
        {
            SetTouchable(true);
            skill_mo.EndBattle();
            player.ChangeStyle(Player.OriginStyle);
        }
        if (teamNum == Team.Heroine)
            cb.Animate("idle");
        battleStart = false;
        Owner.Get<ShowThrough>()?.OnlySceneryHides = false;
        cb.EndBattle();
    }

    public void Lose()
    {
        if (lose && !playerMode)
            return;
        lose = true;
        cb.SetOffNav();
        cb.Animate("lose");
        SetTouchable(false);
        skillObj?.Send("EndBattle_skill");
        DestroyAllEffect();
        if (!playerMode)
        {
            bs.chargedSoulNowBattle += mySoul;
            stats.ChargeSoul(mySoul);
        }
        if (!playerMode || !skill_mo.goldenMode)
            agtSum = 0;
        if (bs.IsTurnOf(this))
            After(FallenTurnLimit, EndTurnIfFallen);
    }

    public long GetPower()
    {
        var result = playerMode ? stats.GetBattleStat(Stat.Power) : power;
        if (powerCurseByDark > 0)
            result = result.Times(1 - powerCurseByDark);
        if (playerMode && skill_mo.nailPowerEffect_1 > 0)
            (result, nailPowerEffect_1_used) = (power.Times(skill_mo.nailPowerEffect_1), true);
        if (powerUpEffect > 0)
            (result, powerUpEffectUsed) = (result.Times(powerUpEffect), true);
        return result;
    }

    public long GetSP() => spCurseByDark > 0 ? sp.Times(1 - spCurseByDark) : sp;

    public float GetStopDistance() => cb.interactiveDistance;

    /// <summary>Where attackers aim and stand.</summary>
    public Vector3 GetBattlePosition() => (Owner.Find("battlePosition") ?? Owner).Position;

    public SceneObject GetCameraPoint() => cb.cameraPoint ?? Owner;

    /// <summary>Whether an attack of this reach can hit it.</summary>
    public bool CheckBattlePosition(int num) => num >= cb.battlePosition;

    public void SetTimeReturn() => World.Clock.Scale = 1;

    public void ShowAgtPaneltyText(string s) => pc.fmp?.ShowBattleInfoText(s);

    void SetTouchable(bool touchable) => Owner.Get<CapsuleCollider>()?.Enabled = touchable;

    /// <summary>An info text with its "#power" filled in, on a bar that closes by itself.</summary>
    void Announce(int text, long amount, float seconds, string place) =>
        ui.ShowInfoTextBar(text, "#power", amount.ToText(), seconds, place, 1, "");
}
