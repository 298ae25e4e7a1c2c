/*
 * Carries out one press of the use button. UseItem clears the three flags, lets SpecialItemCheck
 * step in, then passes each comma-separated kind of the item to Apply. The methods for the kinds
 * report through tookEffect, kept and noInfoText. FinishUse reads these last to take the item, end
 * the turn in battle and refresh the shown values.
 */
namespace Lanternfell.Game;

// What the use button does with the shown item, kind by kind.
public sealed partial class ItemPanel
{
    const float AmountSeconds = 1.4f;

    /// <summary>By stat number.</summary>
    static readonly int[] GainTexts =
    [
        Texts.MaxHpRaised,
        Texts.MaxMpRaised,
        Texts.SpRaised,
        Texts.PowerRaised,
        Texts.DefRaised,
        Texts.AgtRaised,
    ];

    // These last for one use.
    bool tookEffect;
    /// <summary>
    /// Stops FinishUse from taking the item, for things that are worn or read, or that UseSpecial
    /// has dealt with.
    /// </summary>
    bool kept;
    /// <summary>
    /// Silences the general CannotUse text when the use has already spoken for itself.
    /// </summary>
    bool noInfoText;

    public void UseItem()
    {
        if (RefusedOnRaft())
            return;
        (tookEffect, kept, noInfoText) = (false, false, false);
        if (dataSet.CountItem(nowTargetID) < 1)
            ui.ShowInfoTextBar(Texts.NoneLeft, 1.3f);
        else if (!SpecialItemCheck())
        {
            // All kinds share one power, so portion_hp,portion_mp with 0.5 restores half of each
            // maximum. An id without a record applies nothing, and FinishUse then reports that.
            if (RecordOf(nowTargetID) is { } item)
                foreach (var kind in item.type.Split(','))
                    Apply(kind, item.power == "" ? 0 : item.power.ToFloat());
            FinishUse();
        }
    }

    bool RefusedOnRaft()
    {
        if (pc.player.raftingMode)
            ui.ShowInfoTextBar(Texts.NotOnRaft, 2);
        return pc.player.raftingMode;
    }

    void Apply(string kind, float power)
    {
        switch (kind)
        {
            case "portion_hp":
                RestoreHp(power);
                break;
            case "portion_mp":
                RestoreMp(power);
                break;
            case ItemKinds.Pendant:
                WearPendant();
                break;
            case ItemKinds.Weapon:
                WieldNail();
                break;
            case ItemKinds.Dress:
                WearDress();
                break;
            case ItemKinds.Book:
                ReadBook();
                break;
            case ItemKinds.Tent:
                PitchTent();
                break;
            case ItemKinds.Special:
                UseSpecial(nowTargetID);
                SetEquipText();
                // Where UseSpecial changed something it has already taken one through Consume, so
                // kept prevents a second.
                tookEffect = kept = noInfoText = true;
                break;
            default:
                // The place in StatUps serves as the stat number, so its order must match that of
                // GainTexts. Unknown kinds give -1 and are passed over.
                if (ItemKinds.StatUps.IndexOf(kind) is >= 0 and var stat)
                    RaiseStat(stat, power);
                break;
        }
    }

    void RestoreHp(float power)
    {
        var (now, most) = InBattle ? (bs.Heroine.hp, stats.GetBattleStat(Stat.MaxHp)) : (stats.hp, stats.maxHp);
        if (Drink(power, now, most, Texts.HpFull, Texts.HpRestored) is not { } amount)
            return;
        // In the field the total is held between 1 and the maximum, so a negative amount can't
        // bring hp to 0, and 950 of 1000 plus 100 gives 1000.
        if (InBattle)
            bs.Heroine.RecoverHP(amount);
        else
            stats.hp = Math.Clamp(now + amount, 1, most);
    }

    void RestoreMp(float power)
    {
        var (now, most) = InBattle ? (bs.Heroine.mp, stats.GetBattleStat(Stat.MaxMp)) : (stats.mp, stats.maxMp);
        if (Drink(power, now, most, Texts.MpFull, Texts.MpRestored) is not { } amount)
            return;
        if (InBattle)
            bs.Heroine.RecoverMP(amount);
        else
            stats.mp = Math.Clamp(now + amount, 0, most);
    }

    /// <summary>Announces a potion and gives its amount; null when there is nothing to restore.</summary>
    long? Drink(float power, long now, long most, int fullText, int restoredText)
    {
        // tookEffect is left alone here, unlike in Refuse: if the same item restored hp and mp is
        // full, it is still used up.
        if (power > 0 && now >= most)
        {
            ShowAmount(fullText, 0, "stair");
            noInfoText = true;
            return null;
        }
        // Between 0 and 1 power is a share of the maximum, otherwise a plain amount: 0.3 of 1000
        // is about 300, but 1 is a single point.
        var amount = power is > 0 and < 1 ? ShareOf(most, power) : (long)power;
        dataSet.PlaySound("getSound4");
        ShowAmount(restoredText, amount, "stair");
        tookEffect = true;
        return amount;
    }

    void RaiseStat(int stat, float power)
    {
        dataSet.PlaySound("getSound4");
        StatUp(stat, power < 1 ? ShareOf(stats.BaseStat(stat), power) : (long)power, "mid");
        tookEffect = true;
    }

    static long ShareOf(long stat, float share) => Math.Max(1, stat.Times(share));

    /// <summary>A maximum takes its current value along.</summary>
    void StatUp(int stat, long n, string barPlace = "stair")
    {
        stats.PlusStat(stat, n);
        // mp has a floor because MaxMp can shrink: with mp at 50, a loss of 100 leaves 0, not -50.
        if (stat == Stat.MaxHp)
            stats.hp += n;
        else if (stat == Stat.MaxMp)
            stats.mp = Math.Max(0, stats.mp + n);
        ShowAmount(GainTexts[stat], n, barPlace);
    }

    void ShowAmount(int text, long amount, string barPlace) =>
        ui.ShowInfoTextBar(text, "#power", amount.ToText(), AmountSeconds, barPlace, BarMode.ByTime, "");

    void PitchTent()
    {
        if (dataSet.noCampingList.Contains(dataSet.nowSceneName) || !pc.CheckCampArea())
            Refuse(Texts.NoCampingHere, 2);
        else if (InBattle)
            ui.ShowInfoTextBar(Texts.NotInBattle, 2);
        else
        {
            ui.ShowInfoTextBar(Texts.TentPitched, 2);
            eo.eventOperating = tookEffect = true;
            pc.SetTent();
            ui.ClosePanel();
            pc.fmp?.CloseFieldMenu();
        }
    }

    /// <summary>
    /// Also undoes a tookEffect set by an earlier kind, so FinishUse takes nothing and ends no
    /// turn.
    /// </summary>
    void Refuse(int text, float seconds, string sound = "")
    {
        ui.ShowInfoTextBar_sound_top(text, seconds, sound);
        (tookEffect, noInfoText) = (false, true);
    }

    void FinishUse()
    {
        if (!tookEffect)
        {
            if (!noInfoText)
                ui.ShowInfoTextBar(Texts.CannotUse, 1.5f);
            return;
        }
        // The order matters: Consume must not run for a kept item.
        var usedUp = !kept && Consume() == 0;
        if (dataSet.nowHome)
            useButton.Interactable = !usedUp;
        else if (InBattle)
            EndHerTurn();
        else
            pc.SetPlayerHpMpBar();
        SetStat();
    }

    /// <summary>Takes one of the shown item, and gives what is left.</summary>
    int Consume()
    {
        var left = dataSet.RemoveItem(nowTargetID, 1);
        countText.Text = Counted(dataSet.CountItem(nowTargetID));
        return left;
    }

    void EndHerTurn()
    {
        // Gear and raised stats can change the battle values, so her copies of them are refreshed
        // before the turn ends.
        var her = bs.Heroine;
        (her.sp, her.power) = (stats.GetBattleStat(Stat.Sp), stats.GetBattleStat(Stat.Power));
        (her.def, her.agt) = (stats.GetBattleStat(Stat.Def), stats.GetBattleStat(Stat.Agt));
        pc.SetPlayerHpMpBar_onBattle();
        bs.skill_mo?.EndTurnDelay(1);
        ui.ClosePanel();
    }
}
