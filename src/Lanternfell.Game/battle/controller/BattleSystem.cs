namespace Lanternfell.Game;

/// <summary>The battle controller: it sets a battle up, deals out the turns and hands back to the story.</summary>
public sealed partial class BattleSystem : GameComponent
{
    /// <summary>A battle is running.</summary>
    public bool battleStart;

    /// <summary>The fighter whose turn it is has chosen, and is doing it.</summary>
    public bool acting;

    /// <summary>The index of the fighter whose turn it is; -1 while none is chosen.</summary>
    public int nowTurnNum;

    /// <summary>The index of a fighter that acts next whatever the gauges say; -1 for none.</summary>
    public int specialTurnNum = -1;
    public int battleTurnCount;

    /// <summary>The length of every gauge: the highest agility seen in this battle.</summary>
    public long agtMax;
    public int chargedSoulNowBattle;

    /// <summary>With both set, the next choice of a turn sends "GameOver" to the object and ends the battle.</summary>
    public bool gameOverNextTurn;
    public SceneObject? gameOverObj;

    // The modes that a script switches on for the next battle.
    public bool noMagic;
    public bool noSoulPower;
    public bool lockSummon;
    public bool sameAgtWithEnemy;
    public bool onlyEnemyMode;
    public int maxEnemyTurn;

    /// <summary>Companion ids, joined by ",", who join the next battle.</summary>
    public string addPartyList = "";

    /// <summary>The camera goes back to this pose after the battle.</summary>
    public bool toIniCameraPosAfterBattle;
    public Vector3 iniPos_camera;
    public Vector3 iniAngle_camera;

    public BattleSubCamera? battleSubCamera;

    readonly List<string> oneTimeItemList = [];

    /// <summary>The heroine, then the enemies, then companions in the order they joined.</summary>
    public List<BattleStats> battleInfo { get; } = [];
    public SceneObject? turnCircle { get; private set; }

    public BattleStats Heroine => battleInfo[0];
    public BattleStats? Acting => nowTurnNum >= 0 && nowTurnNum < battleInfo.Count ? battleInfo[nowTurnNum] : null;
    public Player player => pc.player;
    public Skill_Vozedoror? skill_mo => dataSet.playerObj.IfAlive()?.Get<Skill_Vozedoror>();
    public CameraMoving cm => pc.cm;

    /// <summary>The heroine's battle component, which she always has in a battle.</summary>
    Skill_Vozedoror Skills => dataSet.playerObj.Need<Skill_Vozedoror>();
    FieldMenuPanel Hud => pc.fmp ?? throw new InvalidOperationException("A battle needs the field menu.");
    bool KeepsMusic => eo.el is { noBGMChange: true };

    /// <summary>At every scene arrival.</summary>
    public void Setting() => noMagic = false;

    public void NoMagic() => noMagic = true;

    public void LockSummon() => lockSummon = true;

    public void OnlyEnemyMode() => onlyEnemyMode = true;

    public void SameAgtWithEnemy() => sameAgtWithEnemy = true;

    public void SetMaxEnemyTurn(string s) => maxEnemyTurn = s.ToInt();

    public int LiveEnemyCount(int enemyTeam) =>
        battleInfo.Count(fighter => fighter.Alive && fighter.teamNum == enemyTeam);

    /// <summary>Whether an item may be used now. The gold potion may be once in a battle, and this counts it.</summary>
    public bool CheckOneTimeItemList(string id)
    {
        if (!battleStart || id != "goldPortion")
            return true;
        if (oneTimeItemList.Contains(id))
            return false;
        oneTimeItemList.Add(id);
        return true;
    }

    public void RemoveNukeAttackList() => stats.attackList.Remove("nukeCollabo");

    public void BattleSubCameraAct()
    {
        if (Acting?.teamNum == Team.Heroine)
            battleSubCamera.IfAlive()?.SetAct();
    }

    public void BattleSubCameraClose() => battleSubCamera.IfAlive()?.Close();

    public void PlaySound(string s) => dataSet.PlaySound(s);

    protected override void OnFrame()
    {
        if (battleStart && nowCircleTrans.Exists())
            turnCircle.IfAlive()?.Position = nowCircleTrans.Position;
        if (targettingMode && !cm.moving)
            TouchTargetting();
    }

    bool IsPresent(string id) => battleInfo.Exists(fighter => fighter.myID == id);
}
