/*
 * Opens the game's information windows: texts, tutorials, the chapter card, item cards, the magic
 * book list and the map. The public methods make a panel from a named template, fill the children
 * they find by path, and wire buttons to a target object and a method name, so templates and code
 * must agree on those names. The info window goes through two helpers in a fixed order: FitToText
 * shrinks the window round a short text, then TypeInScrollView sizes the scrolling content with
 * what is left and types it.
 */
namespace Lanternfell.Game;

public sealed partial class UIOperator
{
    const string PopSound = "questionPop";
    const string ScrollContent = "Scroll View/Viewport/Content";
    const float ChapterCardTime = 7;

    /// <summary>A titled text. It stays open until the method that its OK button calls closes it.</summary>
    public void ShowInfoWindow(string mainText, SceneObject endTargetObj, string endFunction) =>
        MakeInfoWindow(mainText).SetTargetAndFunction(endTargetObj, endFunction);

    /// <summary>
    /// Only the target is set here; unlike ShowInfoWindow, this leaves the button's method name
    /// alone.
    /// </summary>
    public void ShowInfoWindow_onEvent(string mainText) => MakeInfoWindow(mainText).targetObj = Owner;

    /// <summary>
    /// The panel closes before the event goes on, so that a panel opened by the next event is not
    /// the one that gets closed.
    /// </summary>
    public void CloseAndDoNextEvent()
    {
        ClosePanel();
        eo.DoNextEvent();
    }

    /// <summary>A text with a close button. The caller wires the cancel button, if it asks for one.</summary>
    public SceneObject ShowInfoPanel(string s, bool cancelButton)
    {
        PlaySound(PopSound);
        var panel = MakePanel("infoPanel", Level.Menus, true);
        var body = panel.Body();
        var text = body.Child<Label>("infoText");
        text.Text = s;
        // A long text gets a larger frame, and the buttons move to its new lower edge. If the
        // label then wants a height of 300, the frame is 950 by 400, the close button sits at
        // (452, -177) and the cancel button at (0, -177).
        if (text.PreferredHeight > 220)
        {
            text.Box.Size = new(1100, 250);
            // The variable holds the size just assigned, not the box.
            var frame = body.Child<Box>("Image").Size = new(950, text.PreferredHeight + 100);
            body.Child<Box>("button_close").Offset = new(frame.X / 2 - 23, 23 - frame.Y / 2);
            body.Child<Box>("button_cancel").Offset = new(0, 23 - frame.Y / 2);
        }
        body.Child<ButtonBasic>("button_close").targetObj = Owner;
        // The removal comes last because the block above looks this button up by name.
        if (!cancelButton)
            body.Child("button_cancel").Destroy();
        return panel;
    }

    public SceneObject ShowInfoPanel(int textNum) => ShowInfoPanel(dataSet.GetInfoText(textNum), false);

    /// <summary>
    /// Replaces each occurrence of targetString, which must not be empty, or string.Replace throws.
    /// </summary>
    public SceneObject ShowInfoPanel(string s, string targetString, string replaceString) =>
        ShowInfoPanel(s.Replace(targetString, replaceString), false);

    public void MakeTutoPanel(int infoTextNum, string imageName)
    {
        PlaySound(PopSound);
        var body = MakePanel("tutoPanel", Level.Menus, true).Body();
        var content = TypeInScrollView(body, dataSet.GetInfoText(infoTextNum), least: new(850, 370));
        // The offset follows the content's size: 850 by 370 gives (-425, 185), and a text that
        // makes it 570 high gives (-425, 285).
        content.Offset = new(-content.Size.X / 2, content.Size.Y / 2);
        var picture = body.Child<Image>("mainImage");
        // With no picture of that name, the template's own picture stays.
        picture.Picture = World.Resources.TryLoad<Picture>("UI/tutoImage_" + imageName) ?? picture.Picture;
        Labelled(body, "button_close", Texts.Ok).targetObj = Owner;
    }

    /// <summary>A tutorial with a template of its own, whose texts fill themselves.</summary>
    public void MakeTutoPanel(string s) =>
        MakePanel(s, Level.Menus, true).Body().Child<ButtonBasic>("button_close").targetObj = Owner;

    /// <summary>
    /// The number in n picks the text and also becomes the current chapter. Nothing here waits for
    /// a tap: the story goes on by timer after ChapterCardTime.
    /// </summary>
    public void ShowChapterPanel(string n)
    {
        var panel = MakePanel("chapterPanel", Level.Sky, false);
        panel.Child<Label>("Text").Text = dataSet.GetInfoText(n.ToInt()).Replace("\n", "\n\n");
        dataSet.nowChapterNum = n.ToInt();
        After(ChapterCardTime, DoNextEvent_chapter);
    }

    /// <summary>
    /// Runs seconds after it was scheduled, so it checks that its receiver still exists and
    /// otherwise does nothing.
    /// </summary>
    public void DoNextEvent_chapter() => eo.el.IfAlive()?.DoNextEvent();

    public void ShowItemInfo(string ids) => MakeItemInfo("itemInfoPanel").SetInfo(ids, 0);

    public void ShowItemInfo(string ids, SceneObject returnObj, string returnFunction, int okButtonTextNum)
    {
        var card = MakeItemInfo("itemInfoPanel_useButton");
        card.SetReturnButton(returnObj, returnFunction);
        card.SetInfo(ids, 0);
        Labelled(card.Owner.Body(), "button_ok", okButtonTextNum);
    }

    /// <summary>The same card as <see cref="ShowItemInfo(string)"/>, without its sound.</summary>
    public void ShowItemCard(string id, int count)
    {
        var card = MakePanel("itemInfoPanel", Level.Menus, true).Need<GetItemPanel>();
        card.justInfo = true;
        card.SetInfo(id, count);
    }

    /// <summary>
    /// The list gets its two callbacks as method names on Owner; nameof keeps them right if those
    /// methods are renamed.
    /// </summary>
    public void ShowMagicBookList(string bookName, List<string> lists)
    {
        PlaySound("getSound5");
        MakePanel("listPanel_hor_scroll_magicBook", Level.Menus, true)
            .Need<ListPanel_hor_scroll>()
            .Setting(
                dataSet,
                bookName,
                Owner,
                nameof(ShowItemInfo),
                lists,
                nameof(ClosePanel),
                Owner,
                "ItemSprites/itemSprite_",
                lists
            );
    }

    public void ShowMapPanel() => MakePanel("mapPanel", Level.Menus, true);

    public void ShowMapPanel_nuke() => ShowMapPanel();

    /// <returns>Its OK button.</returns>
    ButtonBasic MakeInfoWindow(string mainText)
    {
        PlaySound(PopSound);
        var body = MakePanel("infoWindow", Level.Menus, true).Body();
        body.Child<Label>("text_title").Text = dataSet.GetInfoText(Texts.InfoWindowTitle);
        // The fit must come first: what it takes off the page also comes off the content's least
        // height, which would otherwise stay at 250 inside a smaller view.
        var spare = FitToText(body, mainText);
        TypeInScrollView(body, mainText, least: new(800, 250 - spare));
        return Labelled(body, "button_ok", Texts.Ok);
    }

    /// <summary>A short tip gets a page that fits it; the window closes in round it, top and bottom alike.</summary>
    /// <returns>How much lower the page has become.</returns>
    static float FitToText(SceneObject body, string text)
    {
        const float TextMargin = 90;
        const float LeastPage = 170;
        var label = body.Child<Box>(ScrollContent).Owner.Child<Label>("text_explain");
        label.Text = text;
        var page = body.Child<Box>("page");
        // For a page 400 high and a text of 110, the page needs 110 + 90 = 200, so 200 is spare. A
        // long text is capped at the page's height, which leaves nothing spare, and scrolls
        // instead. The template's page must be at least LeastPage high, or Math.Clamp throws.
        var spare = page.Height - Math.Clamp(label.PreferredHeight + TextMargin, LeastPage, page.Height);
        if (spare <= 0)
            return 0;
        page.Size -= new Vector2(0, spare);
        body.Child<Box>("frame").Size -= new Vector2(0, spare);
        body.Child<Box>("Scroll View").Size -= new Vector2(0, spare);
        // The boxes above lose the whole of the spare height, but the parts at the edges move by
        // half of it: with 200 spare, the title comes down 100 and the button goes up 100.
        foreach (var top in (string[])["plate", "text_title"])
            body.Child<Box>(top).Offset -= new Vector2(0, spare / 2);
        body.Child<Box>("button_ok").Offset += new Vector2(0, spare / 2);
        return spare;
    }

    GetItemPanel MakeItemInfo(string templateName)
    {
        PlaySound("open_1");
        var card = MakePanel(templateName, Level.Menus, true).Need<GetItemPanel>();
        // Both item templates end up under one name, so a search by name finds either.
        card.Owner.Name = "itemInfoPanel";
        card.justInfo = true;
        return card;
    }

    /// <summary>
    /// Returns the button so that the caller can go on to set its target.
    /// </summary>
    public ButtonBasic Labelled(SceneObject body, string button, int textNum)
    {
        body.Child<Label>(button + "/Text").Text = dataSet.GetInfoText(textNum);
        return body.Child<ButtonBasic>(button);
    }

    /// <returns>The scrolling content, made high enough for the text.</returns>
    static Box TypeInScrollView(SceneObject body, string text, Vector2 least)
    {
        var content = body.Child<Box>(ScrollContent);
        var label = content.Owner.Child<Label>("text_explain");
        label.Text = text;
        // The label holds the whole text by now, so its full height is measured before the typing
        // starts. A text of 300 with a least height of 250 gives 340; one of 110 with a least
        // height of 50 gives 150.
        content.Size = least with { Y = Math.Max(least.Y, label.PreferredHeight + 40) };
        label.Type(text);
        return content;
    }
}
