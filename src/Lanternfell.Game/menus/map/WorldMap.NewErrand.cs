/*
 * Sends a companion to the chosen place in two lists: ShowDispatchList offers those who are free,
 * SetFindingItem keeps the choice and opens the items, and DispatchFinal writes the errand to
 * dataSet.dispatchList. The place comes from nowMapName, which must be set before the first list
 * opens. Both lists are built by OpenList, which also leaves the new list in instObj for the
 * tutorial.
 */
namespace Lanternfell.Game;

// Sending a companion off: who goes, and what for.
public sealed partial class WorldMap
{
    const int MostErrandsAtAPlace = 3;
    const float ErrandShareOfRegrowth = 0.8f;
    const int ErrandSpeed = 2;
    const float BetweenLists = 0.2f;

    /// <summary>Each one's place in this list is the number of what they say before an errand.</summary>
    static readonly string[] ErrandTalkers =
    [
        "Dozivorir",
        "Rodoz",
        "Zarav",
        "Dovaduz",
        "Vazaviv",
        "Zovo",
        "Rizav",
        "Zoz",
        "Zeze",
        "Derada",
        "Zaze",
    ];

    public Template button_listPanel_text = null!;

    /// <summary>
    /// Set by SetFindingItem and read by the item list and DispatchFinal, whose own argument is the
    /// item.
    /// </summary>
    string dispatchedCharacter = "";

    /// <summary>The list that has just opened, for the tutorial.</summary>
    ListPanel_text? instObj;

    public bool CheckDispatchCount() => ErrandsAt(nowMapName).Count < MostErrandsAtAPlace;

    public void ShowDispatchList()
    {
        if (!CheckDispatchCount())
        {
            ui.ShowInfoTextBar(Texts.PlaceCrowded, 2);
            return;
        }
        // The comma after the id keeps it from matching the beginning of a longer one. The second
        // test works the other way round: an id is dropped when it contains an entry of
        // noUnderlingList.
        var free = dataSet.underlingList.FindAll(id =>
            !dataSet.dispatchList.Exists(entry => entry.Contains(id + ","))
            && !dataSet.noUnderlingList.Exists(id.Contains)
        );
        if (free.Count == 0)
            ui.ShowInfoTextBar(Texts.NobodyFree, 1.5f, "mid");
        else
            OpenList(Texts.WhoGoes, free, dataSet.GetName, nameof(SetFindingItem), rowWidth: 360, width: 600);
        // Comes after the list is opened, because the step that points out a companion needs
        // instObj.
        CheckTuto();
    }

    public void SetFindingItem(string s)
    {
        if (s == "Rodoz" && !IsOn(Switches.PoertaBeaten))
            eo.StartEventDirectly("event_50");
        else if (dataSet.CheckUsingUnderling(s))
        {
            dispatchedCharacter = s;
            ui.ClosePanel();
            // Input is ignored for as long as the item list takes to come, so no press lands
            // between the two lists.
            World.Input.IgnoreFor(BetweenLists);
            After(BetweenLists, SetFindingItem_it);
        }
    }

    void SetFindingItem_it()
    {
        var items = GatheredAt(nowMapName)?.Items.ConvertAll(item => item.Id) ?? [];
        var list = OpenList(
            Texts.WhatToGather,
            items,
            dataSet.GetItemName,
            nameof(DispatchFinal),
            rowWidth: 500,
            width: 800
        );
        list.closeButton.SetTargetAndFunction(Owner, nameof(CloseDispatchItem));
        // A companion who isn't in ErrandTalkers gives -1, which Max turns into talk 0, the same
        // as the first name's.
        var talk = Math.Max(0, Array.IndexOf(ErrandTalkers, TeamInfoPanel.FirstFormOf(dispatchedCharacter)));
        ui.ShowMiniTalk_ui(talk, ShowPortrait(dispatchedCharacter, list.Owner.Body()).Child("talkPoint"));
        CheckTuto();
    }

    public void CloseDispatchItem() => CloseDispatchPanel();

    public void DispatchFinal(string findingItemName)
    {
        if (dataSet.dispatchList_special.Contains(dispatchedCharacter))
        {
            ui.ShowInfoTextBar(Texts.CompanionAway, 2);
            return;
        }
        var regrowth = GatheredAt(nowMapName)!.Items.Find(item => item.Id == findingItemName).RegenTime;
        // A regrowth of 99 gives 79.2, floored to 79, and RollCount then rolls with the bounds 2
        // and 5.
        var time = (int)Numbers.Floor(regrowth * ErrandShareOfRegrowth);
        // The same time goes in as total and as remaining, so progress starts at 0.
        var errand = new DispatchEntry(
            nowMapName,
            dispatchedCharacter,
            findingItemName,
            time,
            time,
            RollCount(time),
            ErrandSpeed
        );
        // Must come before MarkErrands and SetInfo, which both read this list to draw the new
        // errand.
        dataSet.dispatchList.Add(errand.ToString());
        var news = dataSet
            .GetInfoText(Texts.ErrandBegun)
            .Replace("#place", dataSet.GetName(nowMapName))
            .Replace("#who", dataSet.GetName(dispatchedCharacter));
        ui.ShowInfoTextBar(news, 1.5f, "top", BarMode.ByTime, "ok");
        AddDispatchIcon(dispatchedCharacter);
        MarkErrands(nowMapName);
        CloseDispatchItem();
        SetInfo(nowMapName);
        CheckTuto();
    }

    /// <summary>What grows back quickly is found in plenty.</summary>
    int RollCount(int time) =>
        time switch
        {
            < 40 => World.Random.Range(3, 7),
            < 80 => World.Random.Range(2, 5),
            < 100 => World.Random.Range(1, 3),
            _ => 1,
        };

    /// <summary>
    /// Each row carries its id as the message and the name of the method to call, so onClick must
    /// name a public method here that takes a string. Rows, title and size are set before ShowList.
    /// </summary>
    ListPanel_text OpenList(
        int title,
        List<string> ids,
        Func<string, string> nameOf,
        string onClick,
        float rowWidth,
        float width
    )
    {
        var list = ui.MakePanel("listPanel_text", Level.Menus, true).Need<ListPanel_text>();
        foreach (var id in ids)
        {
            var row = MakeButton(button_listPanel_text, list.contentPanel.Owner, id, nameOf(id));
            row.Need<Box>().Size = new(rowWidth, 80);
            row.Need<ButtonBasic>().functionName = onClick;
            list.buttonSampleList.Add(row);
        }
        (list.titleTextInfoNum, list.bw, list.bh) = (title, width, 1000);
        list.ShowList();
        return instObj = list;
    }
}
