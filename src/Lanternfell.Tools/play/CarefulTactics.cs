namespace Lanternfell.Tools;

/// <summary>Fights as the game advises: heal when low, guard against the breath, and cast where fire will bite.</summary>
public static class CarefulTactics
{
    const float LowHealth = 0.35f;
    const int SpellCost = 60;
    const int Fire = 1;

    public static IEnumerable<string> Choose(BattleSystem battle) =>
        [.. Remedies(battle), .. GuardOrSpell(battle), .. Autoplayer.PlainBlows(battle)];

    /// <summary>The golden sword whenever it can be had, and a potion when she needs one.</summary>
    public static string[] Remedies(BattleSystem battle) =>
        battle.Heroine.hp < battle.Heroine.maxHp * LowHealth
            ? ["gold", "goldenSword", "redPortion", "soup"]
            : ["gold", "goldenSword"];

    static string[] GuardOrSpell(BattleSystem battle) =>
        battle.LivingEnemies.Any(IsAboutToBreathe) ? ["defence"]
        : battle.dataSet.stats.GetNowMP() >= SpellCost && battle.LivingEnemies.All(Burns) ? ["magic_0"]
        : [];

    static bool IsAboutToBreathe(BattleStats foe) => foe.Owner.Get<Skill_whiteDragon>() is { actNum: 0 or 4 or 7 };

    static bool Burns(BattleStats foe) => foe.typeDamageDefRate.ElementAtOrDefault(Fire) == 0;
}
