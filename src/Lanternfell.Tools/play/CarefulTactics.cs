namespace Lanternfell.Tools;

/// <summary>Fights as the game advises: heal when low, guard against the breath, and cast where fire will bite.</summary>
public static class CarefulTactics
{
    const float LowHealth = 0.35f;
    const int SpellCost = 60;
    const int Fire = 1;

    public static IEnumerable<string> Choose(BattleSystem battle)
    {
        yield return "gold";
        yield return "goldenSword";
        if (battle.Heroine.hp < battle.Heroine.maxHp * LowHealth)
        {
            yield return "redPortion";
            yield return "soup";
        }
        if (battle.LivingEnemies.Any(IsAboutToBreathe))
            yield return "defence";
        else if (battle.dataSet.stats.GetNowMP() >= SpellCost && battle.LivingEnemies.All(Burns))
            yield return "magic_0";
        foreach (var blow in Autoplayer.PlainBlows(battle))
            yield return blow;
    }

    static bool IsAboutToBreathe(BattleStats foe) => foe.Owner.Get<Skill_whiteDragon>() is { actNum: 0 or 4 or 7 };

    static bool Burns(BattleStats foe) => foe.typeDamageDefRate.ElementAtOrDefault(Fire) == 0;
}
