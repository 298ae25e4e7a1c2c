namespace Lanternfell.Game;

/// <summary>
/// How one kind of enemy or companion fights. Each turn it plays the next move of its cycle; a move is a chain of
/// delayed calls, clip events and arrivals that ends in <see cref="EndTurn"/>.
/// </summary>
public abstract partial class BattleBehaviour : GameComponent
{
    /// <summary>The index of the next move. It runs on from battle to battle.</summary>
    public int actNum;

    public BattleStats bss => field ??= Owner.GetOrAdd<BattleStats>();
    public CharacterBasic cb => bss.cb;

    /// <summary>The names of its moves, one for each turn, round and round.</summary>
    protected abstract string[] patterns { get; }

    /// <summary>How it stands once its turn is over.</summary>
    protected virtual string RestMotion => "idle_battle";

    /// <summary>The opponent that <see cref="Aim"/> chose. For an enemy that is always the heroine.</summary>
    protected BattleStats Target { get; private set; } = null!;

    public virtual void DoMyOwnAct()
    {
        var cycle = patterns;
        var move = cycle[actNum % cycle.Length];
        actNum = (actNum + 1) % cycle.Length;
        Aim();
        Act(move);
    }

    /// <summary>Starts the move of this name.</summary>
    public abstract void Act(string s);

    /// <summary>Stands at ease and ends the turn.</summary>
    public virtual void EndMyTurn()
    {
        // A long move can outlast the battle in which its maker fell.
        if (RestMotion != "" && (bss.battleStart || bss.Alive))
            Animate(RestMotion);
        EndTurn();
    }

    /// <summary>The fighter sees to it that a turn ends once, and that it ends even if a fall cuts the move short.</summary>
    public void EndTurn() => bss.EndTurn();

    /// <summary>Registers for "BattleSetting_skill" and "EndBattle_skill", which a behaviour may answer.</summary>
    protected override void OnCreate()
    {
        bss.battleStartObj ??= Owner;
        bss.skillObj ??= Owner;
    }

    protected void Aim()
    {
        if (bs.SetRandomTarget(1) >= 0)
            Target = bs.GetTargetBattleStats();
    }

    protected void EndTurnAfter(float seconds) => After(seconds, EndMyTurn);

    /// <summary>A fighter that has fallen stays down.</summary>
    protected void Animate(string motion)
    {
        if (!bss.lose)
            cb.Animate(motion);
    }

    /// <summary>A fighter that has fallen doesn't heal itself back to life.</summary>
    protected void Heal(long amount)
    {
        if (bss.Alive)
            bss.RecoverHP(amount);
    }

    protected void Sound(string name) => dataSet.PlaySound(name);

    protected void Shake(float power, float seconds) => eo.ShakeCamera(power, seconds);

    protected SceneObject Effect(string name, Vector3 at) => dataSet.MakeEffect(name, at);

    protected SceneObject Effect(string name, SceneObject at) => Effect(name, at.Position);
}
