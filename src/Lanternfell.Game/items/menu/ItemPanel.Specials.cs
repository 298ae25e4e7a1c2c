/*
 * Handles items that act by their id, ahead of or through their kinds. UseItem calls
 * SpecialItemCheck first, which refuses, starts a story event, hurries errands or asks about the
 * branch, and gives false to let the kinds run. UseSpecial comes in later, from Apply or as the
 * answer to that question, and changes stats through ChangeStats and StatUp. CheckResult then
 * refreshes the bars and takes one item.
 */
namespace Lanternfell.Game;

// The items that act by their id.
public sealed partial class ItemPanel
{
    const string WhiteLeaf = "leaf_w";
    const string SteadyBranch = "acientBranch_1";
    const string GambledBranch = "acientBranch_2";

    static readonly (int Stat, long Gain)[] BranchPrizes =
    [
        (Stat.MaxHp, 3500),
        (Stat.Sp, 450),
        (Stat.Power, 380),
        (Stat.Agt, 50),
    ];

    /// <summary>The event point that the shown story item starts, and from how near.</summary>
    (string Point, float Reach)? StoryUse =>
        nowTargetID switch
        {
            "callPipe" => ("event_232", 3),
            "catnip" => ("event_228", 3),
            "meteonixCore" => ("event_127", 3),
            "silverCoin" => ("event_248", 6.5f),
            WhiteLeaf => ("event_35", 3),
            _ => null,
        };

    /// <summary>Applies a rarity, or an answer to the ancient branch's question, and uses one up.</summary>
    public void UseSpecial(string v)
    {
        // v can differ from the shown item: for a branch it is the chosen answer, while Consume
        // takes the acientBranch in nowTargetID. An id that changes nothing, such as an
        // accessory's, leaves before anything is used up.
        if (v == "goldPortion")
            ChargeSoulStone();
        else if (v == "foxTail")
            TryFoxTail();
        else if (ChangeStats(v))
            dataSet.PlaySound("getSound5");
        else
            return;
        SetStat();
        CheckResult();
    }

    /// <summary>True when the use ends here, and the item's kinds don't apply.</summary>
    bool SpecialItemCheck()
    {
        var isTicket = nowTargetID is "dispatchTicket" or "dispatchTicket2";
        if (!bs.CheckOneTimeItemList(nowTargetID))
            Refuse(Texts.OncePerBattle, 1.5f);
        else if (InBattle && (isTicket || StoryUse is not null))
            Refuse(Texts.NotInBattle, 2);
        else if (StoryUse is var (point, reach))
            return StartStory(point, reach);
        else if (isTicket)
            return nowTargetID == "dispatchTicket"
                ? HurryErrands(ref dataSet.ticketTimes, 50, Texts.TicketRecharging)
                : HurryErrands(ref dataSet.ticketTimes2, 300, Texts.Ticket2Recharging);
        else if (nowTargetID == "acientBranch")
            AskAboutBranch();
        else
        {
            // False lets the kinds run after an accessory is put on. For the kind Special,
            // UseSpecial then finds no change and Apply sets kept, so the accessory stays in her
            // bag.
            if (IsAccessory)
                SpecialEquip();
            return false;
        }
        return true;
    }

    bool StartStory(string pointName, float reach)
    {
        if (nowTargetID == "catnip" && dataSet.switchList[Switches.EndingKeepsake])
            return false;
        // The reach itself is already too far: silverCoin works at 6.4 but not at 6.5. A false
        // result sends the item on to its kinds.
        if (
            World.Find(pointName) is not { } point
            || Vector3.Distance(dataSet.playerObj.Position, point.Position) >= reach
        )
            return false;
        pc.fmp?.Open();
        Close();
        if (nowTargetID == WhiteLeaf)
            dataSet.RemoveItem(WhiteLeaf, 1);
        point.Send(nameof(EventLoader.StartEventDirectly));
        return true;
    }

    /// <summary>
    /// The ref parameter gives each ticket its own counter, and a counter above zero means that the
    /// ticket is still recharging.
    /// </summary>
    bool HurryErrands(ref int counter, int recharge, int rechargingText)
    {
        if (counter > 0)
        {
            // Multiplying first keeps the integer division from dropping to 0: with recharge 50
            // and counter 20 it gives 30 * 100 / 50 = 60.
            var percent = (recharge - counter) * 100 / recharge;
            ui.ShowInfoTextBar(rechargingText, "#power", percent.ToText(), 2, "top", BarMode.ByTime, "");
            return false;
        }
        // Checked before the counter is set, so a ticket with no errand to hurry is neither spent
        // nor put to recharge.
        if (dataSet.dispatchList.Count == 0)
        {
            Refuse(Texts.NoErrandRuns, 2);
            return true;
        }
        counter = recharge;
        dataSet.SaveTimeOnDispatch(recharge);
        ui.ShowInfoTextBar(Text(Texts.ErrandsHurried), 2, "stair", BarMode.ByTime, "click_1");
        Consume();
        return true;
    }

    void AskAboutBranch() =>
        ui.ShowQuestionPanel(
            Texts.BranchQuestion,
            [Texts.BranchSteady, Texts.BranchGamble],
            [nameof(UseSpecial), nameof(UseSpecial)],
            [SteadyBranch, GambledBranch],
            Owner
        );

    /// <summary>False for an id that changes no stat.</summary>
    bool ChangeStats(string v)
    {
        (int Stat, long Gain)[] changes = v switch
        {
            SteadyBranch => [(Stat.MaxHp, 1000), (Stat.Sp, 155), (Stat.Power, 125), (Stat.Agt, 25)],
            GambledBranch => [World.Random.Pick(BranchPrizes)],
            "blackDragonHorn1" => [Gain(Stat.MaxHp, 0.15f), Loss(Stat.MaxMp, 0.1f)],
            "blackDragonHorn2" => [Gain(Stat.Sp, 0.2f), Loss(Stat.Power, 0.2f)],
            "blackDragonHorn3" => [Loss(Stat.Sp, 0.2f), Loss(Stat.Power, 0.2f), Gain(Stat.Agt, 0.3f, plus: 40)],
            "maskPart" when stats.power < stats.sp => [(Stat.Sp, stats.sp.Times(0.04f))],
            "maskPart" when stats.sp < stats.power => [(Stat.Power, stats.power.Times(0.04f))],
            "maskPart" => [(Stat.Sp, stats.sp.Times(0.02f)), (Stat.Power, stats.power.Times(0.02f))],
            "whiteOrb" => [(Stat.MaxHp, World.Random.Range(100, 501)), (Stat.MaxMp, World.Random.Range(100, 501))],
            _ => [],
        };
        // The array is complete before the first StatUp, so shares are taken from the values
        // before the use. blackDragonHorn3 at Agt 100 gains about 30 + 40 = 70. maskPart raises
        // the higher of sp and power by a share of 0.04, or both by 0.02 when they are equal.
        foreach (var (stat, gain) in changes)
            StatUp(stat, gain);
        return changes.Length > 0;

        (int, long) Gain(int stat, float share, int plus = 0) => (stat, stats.GetStat(stat).Times(share) + plus);
        (int, long) Loss(int stat, float share) => (stat, -stats.GetStat(stat).Times(share));
    }

    void TryFoxTail()
    {
        // A draw of 4, 5 or 6 wins 20 Sp, and the other draws cost 1.
        var lucky = World.Random.Range(0, 11) is >= 4 and <= 6;
        StatUp(Stat.Sp, lucky ? 20 : -1);
        dataSet.PlaySound(lucky ? "getSound5" : "click_8");
    }

    void ChargeSoulStone()
    {
        dataSet.MakeEffect("absorb3", dataSet.playerObj.Position + new Vector3(0, 0.1f, 0));
        eo.ShakeCamera(0.5f, 1);
        dataSet.PlaySound("spell_12");
        bs.skill_mo?.PlusSoulStone(1);
    }

    void CheckResult()
    {
        if (InBattle)
            pc.SetPlayerHpMpBar_onBattle();
        else
            pc.SetPlayerHpMpBar();
        Consume();
    }
}
