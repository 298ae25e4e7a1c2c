/*
 * Keeps the statuses laid on a fighter, from their infliction through their wear to their removal.
 * CheckEffecting adds each strength to a running sum and hands that sum to Shock, Freeze or
 * Ignite, which turn it into a capped penalty; CheckPassEffect later wears down the penalties, not
 * the sums. The penalty fields decide what is seen: ShowStatuses makes emitters for those in force
 * and RemoveSpentEmitters drops the others, so a changed penalty shows only once one of them has
 * run. FeedBurn and CheckTurnPenalty turn burn and poison into lost HP.
 */
namespace Lanternfell.Game;

// Thunder, fire, ice and poison.
public sealed partial class BattleStats
{
    /// <summary>
    /// FeedBurn also divides by it: with 3 turns left, a burn adds 3/5 of its strength to a hit.
    /// </summary>
    public const int maxFireCount = 5;
    public const float maxThunderRate = 0.5f;
    public const float maxIceRate = 0.5f;

    /// <summary>The share that thunder hits gain on it.</summary>
    public float damagePaneltyByThunder;

    /// <summary>The turns it will go on burning, and the most that a burn adds to a hit.</summary>
    public int damagePaneltyCountByFire;
    /// <summary>
    /// A fifth of the hardest hit measured while burning, and at least 1; below 1 it means that no
    /// hit has been measured yet.
    /// </summary>
    public long damagePaneltyByFire;

    /// <summary>The share of its agility that ice takes.</summary>
    public float agtPaneltyByIce;
    public bool noAgtDownByIce;

    /// <summary>Taken as each of its turns begins.</summary>
    public long poisonDamage;
    /// <summary>
    /// Shares that GetPower and GetSP take off, so 0.25 leaves 75%. CheckPassEffect doesn't wear
    /// them down.
    /// </summary>
    public float powerCurseByDark;
    public float spCurseByDark;

    /// <summary>More objects that go when its statuses go.</summary>
    public List<SceneObject> effectObj_etc = [];

    /// <summary>The strength of each status inflicted in this battle, summed. It never decays.</summary>
    readonly Dictionary<string, float> effectingList = [];
    SceneObject? fireEffectObj;
    SceneObject? thunderEffectObj;
    SceneObject? iceEffectObj;

    // Short guards, so that one attack doesn't profit from the status that it brings.
    bool checkingThunder;
    bool fireChecking;
    bool getDamageOnce_poison;

    bool IsEnemy => teamNum != Team.Heroine;

    /// <summary>Inflicts statuses; both texts are lists joined by ",". False when ice was resisted.</summary>
    public bool CheckEffecting(string eff, string efPower)
    {
        if (efPower == "")
            return true;
        var iceTookHold = true;
        // Zip pairs the lists by position and stops at the shorter, so a status without a strength
        // is dropped. A name that no branch below knows is only summed.
        foreach (var (name, strength) in eff.Split(',').Zip(efPower.Split(',')).Where(status => status.First != ""))
        {
            // TryAdd succeeds only for a name not yet in the sums, so the guard goes up for the
            // first thunder and not for later ones.
            if (effectingList.TryAdd(name, 0) && name == "thunder")
            {
                checkingThunder = true;
                After(0.1f, ResetcheckingThunder);
            }
            // The sums outlast the wear: a second thunder of 0.2 counts as 0.4, even if the first
            // has faded to 0.
            var total = effectingList[name] += strength.ToFloat();
            if (name == "thunder")
                Shock(total);
            else if (name == "ice")
                iceTookHold &= Freeze(total);
            else if (name == "fire")
                Ignite(total);
        }
        ShowStatuses();
        return iceTookHold;
    }

    /// <summary>Its statuses wear off a little with each turn of another fighter.</summary>
    public void CheckPassEffect()
    {
        damagePaneltyByThunder = Math.Max(damagePaneltyByThunder - 0.04f, 0);
        agtPaneltyByIce = Math.Max(agtPaneltyByIce - 0.01f, 0);
        // The strength goes with the last turn, so that the next burn measures a hit of its own.
        if (damagePaneltyCountByFire > 0 && --damagePaneltyCountByFire == 0)
            damagePaneltyByFire = 0;
        RemoveSpentEmitters();
        SetMiniBar();
    }

    public void TurnStartSomeone() => CheckPassEffect();

    public void CheckTurnEffect() => CheckTurnPenalty();

    public void CheckTurnPenalty()
    {
        // Act calls this before it looks at Alive, so poison can fell a fighter as its turn
        // begins. The guard lets it strike once, however often this is called within a second.
        if (poisonDamage <= 0 || getDamageOnce_poison)
            return;
        Announce(Texts.PoisonStrikes, poisonDamage, 1.5f, "top");
        GetDamage(poisonDamage, "ignore");
        getDamageOnce_poison = true;
        After(1, ResetGetDamageOnce_posion);
    }

    public void DestroyAllEffect()
    {
        // The penalties must be zero before RemoveSpentEmitters, which goes by them. poisonDamage
        // is not among them; BattleStart and EndBattle reset it themselves.
        powerCurseByDark = spCurseByDark = agtPaneltyByIce = damagePaneltyByThunder = 0;
        damagePaneltyByFire = damagePaneltyCountByFire = 0;
        RemoveSpentEmitters();
        effectObj_etc.ForEach(effect => effect.Destroy());
        effectObj_etc.Clear();
        effectingList.Clear();
    }

    void Shock(float total)
    {
        damagePaneltyByThunder = Math.Min(total, maxThunderRate);
        Tell(Texts.EnemyShocked, Texts.HeroineShocked);
    }

    /// <summary>
    /// On an enemy, ice puts out fire and fire thaws ice, even when the newcomer is resisted. Order
    /// therefore counts: "ice,fire" with "0.3,2" leaves an enemy that resists neither burning and
    /// no longer slowed. The heroine can carry both.
    /// </summary>
    bool Freeze(float total)
    {
        var resisted = noAgtDownByIce || Resists("ice");
        if (resisted)
            Tell(Texts.EnemyResistsIce);
        else
        {
            // Set before Tell, which writes this value into the text as a percentage: 0.3 reads as
            // 30.
            agtPaneltyByIce = Math.Min(total, maxIceRate);
            Tell(Texts.EnemySlowed, Texts.HeroineSlowed);
        }
        if (IsEnemy && damagePaneltyCountByFire > 0)
        {
            damagePaneltyCountByFire = 0;
            Tell(Texts.EnemyQuenched);
        }
        return !resisted;
    }

    void Ignite(float total)
    {
        if (IsEnemy && Resists("fire"))
            Tell(Texts.EnemyResistsFire);
        else
        {
            // The cast drops the fraction: a total of 2.7 burns for 2 turns, and one below 1
            // doesn't burn.
            damagePaneltyCountByFire = (int)Math.Min(total, maxFireCount);
            Tell(Texts.EnemyBurns, Texts.HeroineBurns);
        }
        if (IsEnemy && agtPaneltyByIce > 0)
        {
            agtPaneltyByIce = 0;
            Tell(Texts.EnemyThaws);
        }
    }

    /// <summary>A burn adds to every hit but the first, from which it only learns its strength.</summary>
    void FeedBurn(long lost)
    {
        if (fireChecking || damagePaneltyCountByFire < 1)
            return;
        if (damagePaneltyByFire < 1)
        {
            // While this is set FeedBurn returns at once, so further hits within 0.1 seconds
            // neither suffer the burn nor raise its strength.
            fireChecking = true;
            After(0.1f, RefreshFireChecking);
        }
        else
        {
            // A measured hit of 200 gives a strength of 40; with 3 turns left, the next hit costs
            // 24 more.
            var fireResultDamage = SpendHP(damagePaneltyByFire.Times((float)damagePaneltyCountByFire / maxFireCount));
            if (!playerMode)
                pc.fmp?.SetDamageText(fireResultDamage);
            else if (!Alive)
                HeroineFalls();
            ShowDamage(fireResultDamage, Owner, "fire");
        }
        damagePaneltyByFire = Math.Max(damagePaneltyByFire, Math.Max(lost.Times(0.2f), 1));
    }

    /// <summary>
    /// An element missing from ResistedTypes has index -1, for which ElementAtOrDefault gives 0, so
    /// it isn't resisted.
    /// </summary>
    bool Resists(string element) => typeDamageDefRate.ElementAtOrDefault(Array.IndexOf(ResistedTypes, element)) >= 0.5f;

    /// <summary>A battle message; there is none about a companion.</summary>
    void Tell(int aboutEnemy, int? aboutHeroine = null)
    {
        if (
            (
                IsEnemy ? aboutEnemy
                : playerMode ? aboutHeroine
                : null
            ) is
            { } text
        )
            ShowAgtPaneltyText(dataSet.GetInfoText(text).Replace("#power", (agtPaneltyByIce * 100).ToText()));
    }

    void ShowStatuses()
    {
        RemoveSpentEmitters();
        if (damagePaneltyCountByFire > 0)
        {
            var flames = StatusEmitter(ref fireEffectObj, "effect_fire", AttackPoint.Position, AttackPoint);
            (flames.ShapeRadius, flames.StartSize) = (cb.battleSize * 0.65f, cb.battleSize + 0.5f);
        }
        if (damagePaneltyByThunder > 0)
            StatusEmitter(ref thunderEffectObj, "effect_thunder", AttackPoint.Position, Owner).StartSize =
                cb.battleSize + 1;
        if (agtPaneltyByIce > 0)
        {
            // Frost thickens with the slowing: 0.25 gives a rate of 2, and the cap of 0.5 gives 3.
            var frost = StatusEmitter(ref iceEffectObj, "effect_ice", GetBattlePosition(), Owner);
            (frost.ShapeRadius, frost.Rate) = (cb.battleSize * 0.65f, agtPaneltyByIce * 4 + 1);
        }
        SetMiniBar();
    }

    Emitter StatusEmitter(ref SceneObject? effect, string name, Vector3 position, SceneObject holder)
    {
        // Only a null field gets a new emitter, so a status renewed while in force keeps the one
        // it has.
        effect ??= dataSet.MakeEffect(name, position);
        effect.Parent = holder;
        return effect.Child<Emitter>("ef");
    }

    void RemoveSpentEmitters()
    {
        RemoveUnless(damagePaneltyCountByFire > 0, ref fireEffectObj);
        RemoveUnless(damagePaneltyByThunder > 0, ref thunderEffectObj);
        RemoveUnless(agtPaneltyByIce > 0, ref iceEffectObj);

        static void RemoveUnless(bool inForce, ref SceneObject? effect)
        {
            if (inForce)
                return;
            effect.Destroy();
            // Null lets StatusEmitter make a fresh one when the status returns.
            effect = null;
        }
    }

    void ResetcheckingThunder() => checkingThunder = false;

    void RefreshFireChecking() => fireChecking = false;

    void ResetGetDamageOnce_posion() => getDamageOnce_poison = false;
}
