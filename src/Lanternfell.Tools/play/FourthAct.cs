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
        [
            .. CarefulTactics.Remedies(battle),
            .. (battle.Heroine.hp < battle.Heroine.maxHp * LowHealth ? Tonic : []),
            .. (battle.LivingEnemies.Any(StrikesHardNext) ? Guard : []),
            .. CarefulTactics.Choose(battle),
        ];

    /// <summary>
    /// The Great Aquarix's charged punch, the beam that Dovaduz has aimed, the Ashen Knight's burst once he has
    /// gathered himself, and Sierra's breath: each is shown a turn before it lands.
    /// </summary>
    static bool StrikesHardNext(BattleStats foe) =>
        foe.Owner.Get<Skill_Aquarix>() is { actNum: 5 } && foe.Owner.Name != "aquarix"
        || foe.Owner.Get<Skill_superDovaduz>() is { actNum: 4 }
        || foe.Owner.Get<Skill_darkWarrior2>() is { actNum: 0 } && foe.hp < foe.maxHp * 0.3f
        || foe.Owner.Get<Skill_siera>() is { actNum: 0 or 3 };

    const float LowHealth = 0.35f;
    static readonly string[] Tonic = ["superPortion"];
    static readonly string[] Guard = ["defence"];
}
