/*
 * Plays the stages of the waking, each a mix of sound, smoke, light and camera shake on the
 * statue's child emitters. The steps keep no state or order of their own; the callers decide both,
 * and because they call by name, renaming a method breaks them without a compile error.
 */
namespace Lanternfell.Game;

/// <summary>The kneeling statue's waking: its clips and scripts call these steps by name.</summary>
public sealed class GaiaGenesisStatue : GameComponent
{
    public SceneObject spObj = null!;

    void SmokeEffect_1()
    {
        Crumble("smoke_0", "smoke_1");
        eo.ShakeCamera(0.5f, 2);
    }

    void SmokeEffect_2()
    {
        Crumble("smoke_2", "smoke_3");
        eo.ShakeCamera(0.5f, 2);
    }

    void Smoke_heavy()
    {
        Crumble("smoke_2", "smoke_3");
        eo.ShakeCamera(3, 4);
        eo.cm.fogSpeed = 2;
        eo.cm.SetFogDistacne(135, 180);
    }

    void SmokeEffect_3() => Crumble("smoke_4");

    void SmokeEffect_4()
    {
        Crumble("smoke_5");
        eo.ShakeCamera(0.5f, 4);
    }

    void SuperLight()
    {
        Owner.Child<Emitter>("superLight").Play();
        Owner.Need<Animator>().Play("superLight");
    }

    void SuperCircle() => spObj.Active = true;

    void PlaySound_power()
    {
        dataSet.PlaySound("spell_11");
        eo.ShakeCamera(1, 4);
    }

    /// <summary>
    /// The explosion sounds once a call, however many smokes are named; each name must match a
    /// child that has an Emitter.
    /// </summary>
    void Crumble(params ReadOnlySpan<string> smokes)
    {
        dataSet.PlaySound("explosion_3");
        foreach (var smoke in smokes)
            Owner.Child<Emitter>(smoke).Play();
    }
}
