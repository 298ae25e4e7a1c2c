namespace Lanternfell.Tools;

/// <summary>The way through the fourth act, from the Harbour Lamp to an ending and the title.</summary>
public sealed partial class FourthAct(Autoplayer player)
{
    /// <summary>From where the third act ends.</summary>
    public IEnumerable<Beat> Beats => [.. ToTheSluices, .. IntoTheLantern, .. Homecoming];

    DataSet Game => player.Game;

    /// <summary>As the game advises, with Garnet's tonic for the worst moments, and a guard against the blows that
    /// give warning.</summary>
    public static IEnumerable<string> Tactics(BattleSystem battle) =>
        battle.LivingEnemies.Any(MustNotFallYet)
            ? [.. LowOnHealth(battle) ? Potions : [], .. Guard]
            :
            [
                .. CarefulTactics.Remedies(battle),
                .. (LowOnHealth(battle) ? Tonic : []),
                .. (battle.LivingEnemies.Any(StrikesHardNext) ? Guard : []),
                .. CarefulTactics.Choose(battle),
            ];

    /// <summary>
    /// The Great Aquarix's charged punch, the beam that Dovaduz has aimed, and Sierra's breath: each is shown a turn
    /// before it lands.
    /// </summary>
    static bool StrikesHardNext(BattleStats foe) =>
        foe.Owner.Get<Skill_Aquarix>() is { actNum: 5 } && foe.Owner.Name != "aquarix"
        || foe.Owner.Get<Skill_superDovaduz>() is { actNum: 4 }
        || foe.Owner.Get<Skill_siera>() is { actNum: 0 or 3 };

    /// <summary>
    /// The Ashen Knight gathers himself to burst if he is below three tenths of his health when his cycle comes round
    /// to it, and no guard outlasts the burst: a careful player holds off the blows that would bring him there in the
    /// last two turns before, and finishes him in the next round.
    /// </summary>
    static bool MustNotFallYet(BattleStats foe) =>
        foe.Owner.Get<Skill_darkWarrior2>() is { actNum: BurstTurn - 1 or BurstTurn }
        && foe.hp >= foe.maxHp * BurstShare
        && foe.hp < foe.maxHp * BurstShare + BlowMargin;

    const int BurstTurn = 9;
    const float BurstShare = 0.3f;

    /// <summary>More than a plain blow of hers takes off him.</summary>
    const int BlowMargin = 12000;

    static bool LowOnHealth(BattleSystem battle) => battle.Heroine.hp < battle.Heroine.maxHp * LowHealth;

    static readonly string[] Potions = ["redPortion", "superPortion", "soup"];

    const float LowHealth = 0.35f;
    static readonly string[] Tonic = ["superPortion"];
    static readonly string[] Guard = ["defence"];
}
