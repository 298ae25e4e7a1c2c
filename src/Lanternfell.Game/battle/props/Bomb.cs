namespace Lanternfell.Game;

/// <summary>The volume of a blast: it hits each fighter of the other side that it touches, once.</summary>
public sealed class Bomb : GameComponent
{
    const float SpreadShare = 0.65f;

    public long power;

    /// <summary>The team that it spares.</summary>
    public int myTeam;

    /// <summary>The statuses it inflicts, joined by ","; the same text is its damage type.</summary>
    public string effecting = "";
    public string effectingPower = "";

    /// <summary>It hits a large creature once for each unit of its size, each time a little weaker.</summary>
    public bool spreading;

    /// <summary>Two more fighters that it spares.</summary>
    public BattleStats? bss;
    public BattleStats? nBss;

    /// <summary>It touches nobody until <see cref="Refresh"/>.</summary>
    public bool delay;

    /// <summary>How long its object lives; 0 leaves that to others.</summary>
    public float destroyTimes = 2;
    public string damageEffectName = "";

    readonly HashSet<BattleStats> touchList = [];

    public void Setting(long pwr, int tNum, bool spd, string eft, string eftp) =>
        (power, myTeam, spreading, effecting, effectingPower) = (pwr, tNum, spd, eft, eftp);

    public void Refresh() => delay = false;

    public void DestroyMe() => Owner.Destroy();

    protected override void OnStart()
    {
        if (destroyTimes > 0)
            After(destroyTimes, DestroyMe);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var body = other.Owner.Layer switch
        {
            Layer.Body => other.Owner,
            Layer.Probe => other.Owner.Parent,
            _ => null,
        };
        if (delay || body?.Get<BattleStats>() is not { battleStart: true } fighter)
            return;
        if (fighter != bss && fighter != nBss && fighter.teamNum != myTeam && touchList.Add(fighter))
            Hit(fighter);
    }

    void Hit(BattleStats fighter)
    {
        fighter.CheckEffecting(effecting, effectingPower);
        var hits = spreading ? Math.Max(fighter.cb.battleSize, 1) : 1;
        for (var i = 0; i < hits; i++)
        {
            fighter.GetDamage_multi(hits > 1 ? power.Times(SpreadShare) : power, effecting);
            if (damageEffectName != "")
                dataSet
                    .MakeEffect(damageEffectName, fighter.cb.attackPoint.Position)
                    .Get<MediaEffect>()
                    ?.Effect(effecting, true);
        }
    }
}
