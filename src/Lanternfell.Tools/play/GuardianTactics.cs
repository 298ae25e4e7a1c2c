namespace Lanternfell.Tools;

/// <summary>
/// The guardian's blow would fell her unkindled: she opens with Lamp Oil to fill her ember stone, kindles, holds up
/// the golden shield while its blows bank in her gold, and spends them all on one swing of the golden sword, never
/// into its guard. Against anything else she fights with care.
/// </summary>
public sealed class GuardianTactics
{
    /// <summary>Blows banked on the shield before the sword is worth a swing.</summary>
    public int ShieldsBeforeTheSword { get; init; } = 14;

    public int ShieldsRaised { get; private set; }
    public int SwordsDrawn { get; private set; }
    public int SwordsIntoItsGuard { get; private set; }
    bool oilDrunk;

    const float Guarded = 0.8f;

    public IEnumerable<string> Choose(BattleSystem battle)
    {
        if (battle.LivingEnemies.FirstOrDefault(foe => foe.Owner.Name == "gaiaGenesis") is not { } guardian)
            return CarefulTactics.Choose(battle);
        var heroine = battle.Heroine;
        string[] remedies = heroine.hp < heroine.maxHp / 2 ? ["superPortion", "redPortion"] : [];
        if (battle.skill_mo is not { goldPowerMode: true })
        {
            if (battle.dataSet.pc.fmp is { soulEffectFull: true } || oilDrunk)
                return ["gold", .. remedies, "defence"];
            oilDrunk = true;
            return ["goldPortion"];
        }
        // Every blow on the shield is banked for the sword, which has one swing in it: bank until it can end it.
        if (guardian.defRate >= Guarded || ShieldsRaised < ShieldsBeforeTheSword)
        {
            ShieldsRaised++;
            return ["goldenShield", .. remedies, "defence"];
        }
        SwordsDrawn++;
        SwordsIntoItsGuard += guardian.defRate >= Guarded ? 1 : 0;
        return ["goldenSword"];
    }
}
