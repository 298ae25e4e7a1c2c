/*
 * Sets up a battle: BattleStart clears what the last one left, loads the heroine's stats, finds
 * the enemies by name and id and enters them in battleInfo. It then starts each fighter, adds the
 * companions and hands over to SetNextTurn after a second. The heroine must be loaded before the
 * enemies, because some of them copy her values. Modes such as noSoulPower and onlyEnemyMode are
 * read during the set-up, so they have to be set before BattleStart is called.
 */
namespace Lanternfell.Game;

public sealed partial class BattleSystem
{
    const string ReturningTerrenord = "terrenord_2";

    static readonly string[] BattleMusic = ["BGM_battle_2", "BGM_battle_1", "BGM_battle_3", "BGM_battle_4"];

    SceneObject? subCamera;

    /// <param name="el">The enemies' objects, joined by ",": names, "self" or "basicObject".</param>
    /// <param name="eid">Their ids, joined by ","; "self" takes the event point's.</param>
    public void BattleStart(string el, string eid)
    {
        ResetForBattle();
        battleStart = true;
        Skills.Setting();
        if (!turnCircle.Exists())
            turnCircle = dataSet.MakeEffect("turnCircle", dataSet.playerObj.Position);
        SetPlayerStats();
        // The heroine goes in first, so she holds slot 0 and the enemies follow from 1.
        battleInfo.Add(dataSet.playerObj.Need<BattleStats>());
        foreach (var (enemy, id) in ResolveEnemies(el, eid))
            Enlist(enemy.GetOrAdd<BattleStats>(), id);

        nowTurnNum = 0;
        SetAgtMax();
        cm.MoveCamera(Heroine.GetCameraPoint(), true);
        // By index: a boss may bring in its brood as it is set up.
        for (int i = 0, count = battleInfo.Count; i < count; i++)
            battleInfo[i].BattleStart(this);
        // Covers the whole list, including any brood. The loop above stops at the count taken
        // before it began, so it does not start fighters added meanwhile.
        foreach (var fighter in battleInfo)
            fighter.LookTarget_instant(Heroine.Owner);
        Hud.SetBattleMenu();
        pc.SetPlayerHpMpBar_onlyImage();
        AddCompanions();
        After(1, SetNextTurn);
        ChangeToBattleMusic();
        // Comes after AddCompanions so that companions lose their agility along with the heroine.
        foreach (var fighter in battleInfo.Where(f => onlyEnemyMode && f.teamNum == Team.Heroine))
            fighter.agt = 0;
    }

    /// <summary>Loads the heroine's fighter from her stats, at the power rate that holds now.</summary>
    public void SetPlayerStats()
    {
        var heroine = dataSet.playerObj.GetOrAdd<BattleStats>();
        heroine.myID = "vozedoror";
        heroine.maxHp = stats.GetBattleStat(Stat.MaxHp);
        // Keeps health between 1 and the maximum while she has any left, so a low power rate
        // cannot round her down to 0; with stats.hp at 0 she stays at 0. It uses maxHp, which must
        // be set first.
        heroine.hp = Math.Max(Math.Min(stats.GetBattleStat_hp(), heroine.maxHp), stats.hp > 0 ? 1 : 0);
        heroine.mp = Math.Min(stats.GetBattleStat_mp(), stats.GetBattleStat(Stat.MaxMp));
        heroine.sp = stats.GetBattleStat(Stat.Sp);
        heroine.power = stats.GetBattleStat(Stat.Power);
        heroine.def = stats.GetBattleStat(Stat.Def);
        heroine.agt = stats.GetBattleStat(Stat.Agt);
        heroine.actPattern = ["actPanel"];
        heroine.msb = Hud.msb;
        // The bar and the fighter point at each other, so both links are renewed together.
        Hud.msb.bss = heroine;
    }

    /// <summary>Adds a fighter with a floating bar. Its team, its gauge and its start are the caller's business.</summary>
    public void AddNewEnemy(BattleStats bst)
    {
        var bar = ui.MakePanel("miniBar", 2, false);
        miniBarCG.Add(bar.Need<Group>());
        bst.msb = bar.Need<MiniStatBar>();
        (bst.msb.bss, bst.msb.targetObjTrans) = (bst, bst.BarPoint);
        // Taken before the fighter is added, so the number equals its index in battleInfo.
        bst.myNum = battleInfo.Count;
        battleInfo.Add(bst);
    }

    public void PlayBattleBGM()
    {
        // Without a battleBGMnum the index is 0, which gives "BGM_battle_2". A number outside the
        // list starts no music.
        if (BattleMusic.ElementAtOrDefault(eo.el?.battleBGMnum ?? 0) is { } music)
            dataSet.PlayBGM(music);
    }

    void ResetForBattle()
    {
        Hud.battleInfoTextList.Clear();
        Hud.agtDirList.ForEach(lamp => lamp.Colour = BattleStats.LitLamp);
        Hud.ResetDamageText();
        RemoveNukeAttackList();
        // The list outlives the battle, so the check keeps "item" from being added again each
        // time.
        if (dataSet.switchList[Switches.SoulSystem] && !stats.goldPowerAttackList.Contains("item"))
            stats.goldPowerAttackList.Insert(0, "item");
        if (eo.el is { subCameraOn: true })
        {
            subCamera = World.Make("Map/battleSubCamera", dataSet.playerObj.Position);
            subCamera.Need<BattleSubCamera>().SetStart(dataSet);
        }
        // Must come before SetPlayerStats, which reads the stats at the power rate set here.
        // EndBattle undoes it.
        if (noSoulPower)
        {
            stats.powerOK = false;
            stats.SetPowerRate();
        }
        battleInfo.Clear();
        oneTimeItemList.Clear();
        miniBarCG.Clear();
        summonList.Clear();
        summonPosition.Clear();
        attackTargetNums.Clear();
        Halted = acting = turnOpen = blockTargettingCancel = gameOverNextTurn = false;
        (specialTurnNum, nowEnemyTurn, chargedSoulNowBattle, battleTurnCount, agtMax) = (-1, 0, 0, 0, 0);
    }

    IEnumerable<(SceneObject Enemy, string Id)> ResolveEnemies(string el, string eid)
    {
        var point = eo.el;
        var idText = eid == "self" ? point!.enemyID : eid;
        var (names, ids) = (el.Split(','), idText.Split(','));
        // Here the ids decide how many enemies there are: "a,b" gives the children obj_0 and
        // obj_1, whatever names were passed.
        if (point?.basicObject.Contains('+') == true)
            names = [.. ids.Select(_ => "innderObj")];
        // Ids pair off with names when the counts match. Otherwise each enemy gets the whole text,
        // so two names with the single id "wolf" are both wolves.
        return names.Select((name, n) => (Resolve(name, n), names.Length == ids.Length ? ids[n] : idText));

        SceneObject Resolve(string name, int n) =>
            name switch
            {
                "innderObj" => point!.basicObj!.Child("obj_" + n.ToText()),
                "basicObject" => point!.basicObj!,
                "self" => point!.Owner,
                _ => World.Need(name),
            };
    }

    void Enlist(BattleStats enemy, string id)
    {
        // An id that is neither the mirror nor in enemyStats leaves the object out of the battle
        // altogether.
        if (id == Skill_mirror.Id)
            MirrorHeroine(enemy);
        else if (dataSet.enemyStats.Find(row => row.enemyID == id) is { } row)
            LoadFromTable(enemy, row);
        else
            return;
        (enemy.teamNum, enemy.myID) = (Team.Enemies, id);
        // Runs before AddNewEnemy, so the list it receives holds the heroine and the earlier
        // enemies but not this one.
        enemy.AdjustAgt(battleInfo);
        AddNewEnemy(enemy);
        if (id == ReturningTerrenord && dataSet.switchList[Switches.TerrenordReturns])
            GrowWithEachBattle(enemy);
    }

    void MirrorHeroine(BattleStats enemy)
    {
        // Takes her full health, not what she has left, while the other values come from her
        // loaded fighter.
        enemy.hp = stats.GetBattleStat(Stat.MaxHp);
        (enemy.sp, enemy.power, enemy.agt) = (Heroine.sp, Heroine.power, Heroine.agt);
        enemy.defRate = enemy.magicDefRate = stats.CheckPlayerDefRate();
        (enemy.mySoul, enemy.actPattern) = (20000, ["myAct"]);
    }

    void LoadFromTable(BattleStats enemy, enemyStat row)
    {
        dataSet.AddEnemyInfo(row.enemyID);
        (enemy.hp, enemy.sp, enemy.power) = (row.hp.ToLong(), row.sp.ToLong(), row.att.ToLong());
        // Copies the heroine's agility in that mode, which is why SetPlayerStats has to run first.
        enemy.agt = sameAgtWithEnemy ? Heroine.agt : row.agt.ToLong();
        (enemy.defRate, enemy.magicDefRate) = (row.aDef.ToFloat(), row.mDef.ToFloat());
        (enemy.mySoul, enemy.actPattern) = (row.life.ToInt(), row.actPattern.Split(','));
    }

    void GrowWithEachBattle(BattleStats enemy)
    {
        // Counts from at least 1, so even the first meeting is strengthened: health × 1.5, power ×
        // 1.2 and agility × 1.05. At a count of 2 the factors are 2, 1.4 and 1.1.
        var count = dataSet.terrenordBattleCount = Math.Max(dataSet.terrenordBattleCount, 1);
        enemy.hp = enemy.maxHp = enemy.hp.Times(0.5f * count + 1);
        enemy.power = enemy.power.Times(0.2f * count + 1);
        enemy.agt = enemy.agt.Times(0.05f * count + 1);
    }

    void ChangeToBattleMusic()
    {
        if (KeepsMusic)
            return;
        dataSet.StopBGM(0.8f);
        // BGMon is checked now, not when the timer fires 1.2 seconds later.
        if (dataSet.BGMon)
            After(1.2f, PlayBattleBGM);
    }
}
