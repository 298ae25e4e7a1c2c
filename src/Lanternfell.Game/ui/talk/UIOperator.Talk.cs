/*
 * Puts the script's spoken lines on screen: the talk window, the narration panel, speech bubbles
 * and emotion icons. ShowTalkWindow and ShowNarration reuse a panel that is still remembered, so
 * consecutive lines share it, and the window's board or the narration panel later resumes the
 * script. The remembered panel is forgotten as soon as it starts to leave, so a later line makes a
 * new one. Bubbles and icons are not remembered here and close by themselves.
 */
namespace Lanternfell.Game;

public sealed partial class UIOperator
{
    /// <summary>
    /// Also works as a speaker's name: PortraitKey passes it through unchanged, and the portrait is
    /// hidden.
    /// </summary>
    const string NoPortrait = "none";

    /// <summary>A voice from off the stage: its name is "???", and a face would give it away.</summary>
    const string Stranger = "stranger";

    string nowTalkIllust = "";
    string nowCharacterName = "";

    /// <summary>
    /// Null from the moment the window starts closing, though its object lives on for 0.3 seconds
    /// while the end clips play.
    /// </summary>
    public SceneObject? nowTalkPanel;
    public SceneObject? narrationPanel;

    /// <summary>Shows one line of a conversation, and leaves the script waiting. The line's own record gives the emotion.</summary>
    public void ShowTalkWindow(string characterName, int talkID, string emotion)
    {
        eo.eventOperating = true;
        // Read before the next line, after which a window exists in either case.
        var continued = nowTalkPanel.Exists();
        var window = nowTalkPanel = nowTalkPanel.IfAlive() ?? MakeTalkWindow();
        var board = window.Body().Child("backBoard");
        // Comes before the overlay and the portrait, which read dataSet.nowTalkEmotion, the
        // emotion that belongs to this line's record.
        board.Child<ScrollText_vertical>("explainPanel").Setting(dataSet.GetTalkText(talkID), dataSet, true);
        board.Need<TalkWindow_textLine>().SetName(dataSet.GetName(characterName));
        ShowOverlay(window.Need<TalkWindow_sub>(), characterName);
        ShowPortrait(window.Body().Child("illustPanel/body"), characterName, continued);
    }

    /// <summary>Forgets the window; it removes itself.</summary>
    public void CloseTalkWindow() => (nowTalkPanel, nowTalkIllust) = (null, "");

    /// <summary>Shows a narrator's line, and leaves the script waiting. A run of such lines shares one panel.</summary>
    public SceneObject ShowNarration(int talkID, float inTime, float liveTime, float outTime, int type)
    {
        // The panel is still here when the line before saw that narration follows; otherwise
        // RemoveNarration has cleared the field.
        narrationPanel = narrationPanel.IfAlive() ?? MakePanel("narrationPanel", Level.Menus, true);
        var narration = narrationPanel.Need<NarrationPanel>();
        narration.Write(dataSet.GetTalkText(talkID));
        narration.SetString(inTime, liveTime, outTime, type);
        return narrationPanel;
    }

    /// <summary>Forgets the panel at once: it exists until the tick ends, and the next line must not find it.</summary>
    public void RemoveNarration(SceneObject panel)
    {
        panel.Destroy();
        panelList.Remove(panel);
        narrationPanel = null;
        RefreshPanelList();
    }

    public void ShowMiniTalk(int talkNum, SceneObject target)
    {
        var bubble = MakeBubble(talkNum, Level.Bubbles);
        (bubble.myCamera, bubble.targetObjTrans) = (pc.mainCamera, target);
    }

    /// <summary>
    /// The bubble gets no target or camera, so its late frame skips positioning and it stays
    /// centred on its new parent. With a target but no camera it would destroy itself.
    /// </summary>
    public void ShowMiniTalk_ui(int talkNum, SceneObject target)
    {
        var box = MakeBubble(talkNum, Level.Menus).Owner.Need<Box>();
        box.Owner.Parent = target;
        (box.Anchor, box.Offset) = (Anchor.Centre, Vector2.Zero);
    }

    /// <summary>Shows an emotion over the head of the object of that name.</summary>
    public void CallEmotion(string target, string emotionName)
    {
        PlaySound("miniPop6");
        // The sound plays even when no object has that name; just the icon is left out.
        if (World.Find(target) is not { } subject)
            return;
        var icon = MakePanel("emotionBox", Level.Bubbles, false).Need<EmotionBox>();
        icon.targetObjTrans = EventOperator.HeadOf(subject);
        icon.myCamera = pc.mainCamera;
        icon.SetImage(emotionName);
    }

    MiniTalkBox MakeBubble(int talkNum, int level)
    {
        PlaySound("miniPop6");
        var bubble = MakePanel("miniTalkBox", level, false).Need<MiniTalkBox>();
        bubble.SetText(dataSet.GetTalkText(talkNum));
        return bubble;
    }

    SceneObject MakeTalkWindow()
    {
        // On a black screen the window goes to the Sky layer in place of Talk.
        var window = Make("talkWindow", layers[ScreenIsBlack ? Level.Sky : Level.Talk]);
        // Skipping is withheld while the current event's loader is not yet cleared. Without an
        // event point or a loader, the button stays as the template has it.
        if (eo.nowEventPoint.IfAlive()?.Get<EventLoader>() is { cleared: false })
            window.Body().Child("bPanel/Button_skip").Active = false;
        return window;
    }

    void ShowOverlay(TalkWindow_sub overlays, string characterName)
    {
        // A reused window may still show the last speaker's overlay, so they are reset before the
        // early return for emotions other than "normal".
        overlays.ResetImage();
        if (dataSet.nowTalkEmotion != "normal")
            return;
        if (characterName == "Justice" && dataSet.switchList[Switches.JusticeOverlay])
            overlays.SetImage("sub_justice");
        if (characterName == "Zovo" && dataSet.switchList[Switches.ZovoOverlay])
            overlays.SetImage("sub_zovo");
    }

    void ShowPortrait(SceneObject portrait, string characterName, bool continued)
    {
        var key = PortraitKey(characterName);
        var illust = $"{key}_{dataSet.nowTalkEmotion}";
        var image = portrait.Child<Image>("image");
        // A picture loads when the window is new or the name has changed, as from "Zovo_normal" to
        // another emotion. In a continued window the same speaker plays "refresh" and a new one
        // "on"; a new window restarts neither.
        if (key != NoPortrait && (illust != nowTalkIllust || !continued))
        {
            image.Picture = World.Resources.TryLoad<Picture>(EventOperator.PictureFolder + illust);
            if (continued)
                portrait.Need<Animator>().Restart(characterName == nowCharacterName ? "refresh" : "on");
        }
        // Hides the image both for a speaker without a portrait and for a picture that failed to
        // load. The illustration name is stored even then, so the next real portrait counts as a
        // change.
        image.Alpha = key == NoPortrait || image.Picture is null ? 0 : 1;
        (nowTalkIllust, nowCharacterName) = (illust, characterName);
    }

    /// <summary>Every portrait that a speaker may show, whatever the story's switches and her outfit.</summary>
    public static string[] PortraitsOf(string characterName) =>
        characterName switch
        {
            NoPortrait or Stranger => [],
            "Vozedoror" => ["Vozedoror_0", "Vozedoror_bird", "Vozedoror_noCrown", "vozedoror_0"],
            "Verezevi" => ["Verezevi", "VerezeviSuper"],
            "Agamo" => ["Agamo", "AgamoVudar"],
            "NoName_ida" => ["Ida"],
            "Cesilia" => ["Dovaduz"],
            _ => [characterName],
        };

    /// <summary>
    /// The first matching arm wins, so the order matters: for Vozedoror the outfit switch beats
    /// bird mode, and bird mode beats the crown. Agamo needs all three switch conditions, or falls
    /// through to the plain name. A new key here belongs in PortraitsOf too, which lists what a
    /// speaker may show.
    /// </summary>
    string PortraitKey(string characterName)
    {
        var on = dataSet.switchList;
        return characterName switch
        {
            "Vozedoror" when on[Switches.FirstOutfitPortrait] => "Vozedoror_0",
            "Vozedoror" when pc.player.IfAlive() is { birdMode: true } => "Vozedoror_bird",
            "Vozedoror" => dataSet.noCrown ? "Vozedoror_noCrown" : dataSet.playerObjName,
            "Verezevi" when on[Switches.VerezeviSuperPortrait] => "VerezeviSuper",
            "Agamo" when !on[Switches.AgamoOwnPortrait] && on[Switches.AgamoTakesHerShape] && !on[Switches.AgamoFled] =>
                "AgamoVudar",
            "NoName_ida" => "Ida",
            "Cesilia" => "Dovaduz",
            Stranger => NoPortrait,
            _ => characterName,
        };
    }
}
