namespace Lanternfell.Game;

public sealed partial class UIOperator
{
    const float StairHeight = 110;

    /// <summary>In a battle the fan of commands opens over her head, so stairs start low, beside her HP and MP.</summary>
    const float BattleStairBase = 120;
    const float TopBarHeight = -80;
    const float LettersReadPerSecond = 18;

    readonly List<InfoTextBar> infoTextBars = [];
    readonly List<SceneObject> infoTextBars_all = [];
    UIText_TextAnimation? uta_autoSave;

    public SceneObject? nowInfoTextBar;

    /// <summary>A layer for the next bar only; 0 for none.</summary>
    public int infoTextBarLayer;

    public bool AnyInfoTextBar => infoTextBars_all.Exists(static bar => bar.Exists());

    /// <param name="option">"top" or "mid", which replace each other, or "stair", which piles up.</param>
    /// <param name="nextBy_touch_times_directly_noNext">A <see cref="BarMode"/>.</param>
    /// <param name="soundName">Empty for the usual sound, "none" for silence.</param>
    public void ShowInfoTextBar(
        string contents,
        float times,
        string option,
        int nextBy_touch_times_directly_noNext,
        string soundName
    )
    {
        if (!canvas.Exists())
            return;
        var (ownLayer, mode) = (infoTextBarLayer >= 1, nextBy_touch_times_directly_noNext);
        var panel = MakePanel(
            "infoTextBar",
            ownLayer ? infoTextBarLayer : Level.Sky,
            false,
            !ownLayer && option != "stair"
        );
        infoTextBarLayer = 0;
        var bar = panel.Need<InfoTextBar>();
        bar.Show(contents, times, mode);
        if (option is "top" or "mid")
            MakeCurrent(bar, option == "top" ? ClearOfTheGuide(bar) : -ui_height / 2);
        else if (option == "stair")
            AddStair(bar);
        if (mode != BarMode.ByTimeKept)
            infoTextBars_all.Add(panel);
        if (soundName != "none")
            PlaySound(soundName == "" ? "miniPop3" : soundName);
    }

    public void ShowInfoTextBar(
        int textNum,
        string targetString,
        string replaceString,
        float times,
        string option,
        int nextBy_touch_times_directly_noNext,
        string soundName
    )
    {
        var text = dataSet.GetInfoText(textNum);
        var contents = targetString == "" ? text : text.Replace(targetString, replaceString);
        ShowInfoTextBar(contents, times, option, nextBy_touch_times_directly_noNext, soundName);
    }

    public void ShowInfoTextBar(int textNum, float times) => ShowInfoTextBar(textNum, times, "top");

    /// <summary>A notice that stays for as long as it takes to read, and never less than the given time.</summary>
    public void ShowNotice(int textNum, float atLeast)
    {
        var text = dataSet.GetInfoText(textNum);
        ShowInfoTextBar(text, Math.Max(atLeast, 1 + text.Length / LettersReadPerSecond), "top", BarMode.ByTime, "");
    }

    public void ShowInfoTextBar(string s, float times) => ShowInfoTextBar(s, times, "top", BarMode.ByTime, "");

    public void ShowInfoTextBar(int textNum, float times, string pos) =>
        ShowInfoTextBar(dataSet.GetInfoText(textNum), times, pos, BarMode.ByTime, "");

    public void ShowInfoTextBar(int textNum, int layerNum, string pos, float times)
    {
        infoTextBarLayer = layerNum;
        ShowInfoTextBar(textNum, times, pos);
    }

    public void ShowInfoTextBar_sound_top(int textNum, float times, string soundName) =>
        ShowInfoTextBar(dataSet.GetInfoText(textNum), times, "top", BarMode.ByTime, soundName);

    /// <summary>Outside battles, removes all bars but the kept ones and one that the script is waiting on.</summary>
    public void ClearInfoTextBar()
    {
        if (bs.battleStart)
            return;
        foreach (var bar in infoTextBars_all)
            if (!HoldsScript(bar))
                bar.Destroy();
        infoTextBars_all.RemoveAll(bar => !HoldsScript(bar));
    }

    public void AutoSetSaveInfoText()
    {
        if (!canvas.Exists())
            return;
        uta_autoSave = uta_autoSave.IfAlive() ?? canvas.Child<UIText_TextAnimation>("RightUpPanel/saveText");
        uta_autoSave.SetString(dataSet.GetInfoText(Texts.AutoSaved));
        After(2, AutoSaveTextOff);
    }

    public void AutoSaveTextOff() => uta_autoSave.IfAlive()?.SetString("");

    /// <summary>A top bar that would lie over the guide box hangs just below it instead; an open screen hides the box.</summary>
    float ClearOfTheGuide(InfoTextBar bar)
    {
        if (nowPanel.Exists() || pc.fmp?.GuideArea is not { } guide)
            return TopBarHeight;
        var band = bar.BandSize;
        var (left, bottom) = ((ui_width - band.X) / 2, ui_height + TopBarHeight - band.Y / 2);
        if (guide.Max.X <= left || guide.Min.Y >= bottom)
            return TopBarHeight;
        return guide.Min.Y - band.Y / 2 - ui_height;
    }

    void MakeCurrent(InfoTextBar bar, float height)
    {
        bar.PlaceAt(height);
        if (!HoldsScript(nowInfoTextBar))
            nowInfoTextBar.Destroy();
        nowInfoTextBar = bar.Owner;
    }

    /// <summary>Every older stair rises by one to make room, and the oldest rise off the screen.</summary>
    void AddStair(InfoTextBar bar)
    {
        infoTextBars.RemoveAll(static older => !older.Exists());
        foreach (var older in infoTextBars)
            older.myPos_y += StairHeight;
        bar.PlaceAt(bs.battleStart ? -ui_height + BattleStairBase : -ui_height / 2 + StairHeight);
        infoTextBars.Add(bar);
    }

    bool HoldsScript(SceneObject? bar) =>
        bar.Exists()
        && bar.Need<InfoTextBar>().ContinuesScriptOnTouch
        && (eo.eventOperating || eo.nowEventPoint.Exists());
}
