/*
 * Keeps a fighter's health and magic in open fields; the damage methods here return 0 and leave hp
 * unchanged.
 */
namespace Lanternfell.Game;

public sealed partial class BattleStats : GameComponent
{
    public long hp;
    public long maxHp;
    public long mp;
    public float powerUpEffect;

    public void DoAct_Registered() { }

    public void AttackEffect(string s) { }

    public long GetDamage(long damage, string type) => default!;

    public long GetDamage_multi(long damage, string type) => default!;
}
