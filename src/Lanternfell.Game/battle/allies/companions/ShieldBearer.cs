namespace Lanternfell.Game;

/// <summary>A caster whose shield stands for a number of her acts, or until she falls.</summary>
public abstract class ShieldBearer : BattleBehaviour
{
    public SceneObject? nowShield;

    /// <summary>The shield ends at the act that brings this to 0.</summary>
    public int shieldCount;

    public void EndNowShield()
    {
        if (!nowShield.Exists())
            return;
        Sound("spell_2");
        foreach (var layer in nowShield.Children)
            Stop(layer.Get<Emitter>());
        nowShield.DestroyAfter(2);
        nowShield = null;
    }

    protected void CountShieldDown()
    {
        if (--shieldCount <= 0)
            EndNowShield();
    }

    protected void EndBattle_skill() => EndNowShield();
}
