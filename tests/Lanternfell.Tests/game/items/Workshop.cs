namespace Lanternfell.Tests;

/// <summary>A game past its lessons, played by pointer at the font, the workbench and the shops.</summary>
sealed class Workshop : TestGame
{
    const int FontShown = 407;

    static readonly int[] Taught =
    [
        FontShown,
        Switches.PopUpTutorialSeen,
        Switches.LessonsOver,
        Switches.FirstCraftingDone,
        Switches.CraftingTutorialBegun,
        Switches.MagicTutorialBegun,
        Switches.MediumListOpened,
        Switches.PotionLessonDone,
    ];

    /// <param name="owns">Item strings, joined by commas.</param>
    /// <param name="without">The lessons that she hasn't had.</param>
    public Workshop(string owns = "", string knows = "", int[]? without = null, string scene = "WitchRoom")
        : base(
            scene,
            [.. Taught.Except(without ?? [])],
            prepare: data =>
            {
                data.myItemList.Clear();
                foreach (var item in Words(owns).Select(ItemString.Parse))
                    data.AddItem(item.Id, item.Count);
                data.makingList.AddRange(Words(knows));
            }
        )
    {
        Wait(3);
    }

    public string TopPanel => Ui.nowPanel.IfAlive()?.Name ?? "";

    public void Press(params string[] buttons)
    {
        foreach (var button in buttons)
            Autoplayer.Click(() => Ui.nowPanel?.Search(button), button);
    }

    public void CloseAll()
    {
        while (TopPanel != "")
            Press("button_close");
    }

    /// <summary>The text of the top panel's label of this name, or of the label in it.</summary>
    public string Reads(string name)
    {
        var found = Ui.nowPanel!.Search(name)!;
        return TextOf(found.Search("Text") ?? found);
    }

    /// <summary>Clicks the ring's button for this id.</summary>
    public void Pick(string id) =>
        Autoplayer.Click(
            () => World.Active<RingList>()[0].buttonList.First(button => button.stringValueList[0] == id).Owner,
            id
        );

    public void Open(string point, string panel)
    {
        Autoplayer.Touch(point);
        PlayUntilPanel(panel);
    }

    public void OpenFont() => Open("event_font", "itemMakingPanel");

    public void OpenWorkbench() => Open("event_workbench", "magicCombinationPanel");

    /// <summary>Sets a merchant down beside her, and opens its shop.</summary>
    public MerchantInfo OpenShop(string template)
    {
        var merchant = World.Make("Event/" + template, Heroine.Position + Vector3.UnitZ, Quaternion.Identity);
        merchant.Name = "shop";
        Wait(0.5f);
        Open("shop", "merchantPanel");
        return merchant.Need<MerchantInfo>();
    }

    public void PlayUntilPanel(string panel)
    {
        Autoplayer.PlayUntil(() => TopPanel == panel, $"\"{panel}\" is open", atMost: 60);
        Wait(0.4f);
    }

    static string[] Words(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);
}
