/*
 * Keeps the stack of open panels: panelList holds the registered ones and nowPanel the one on top.
 * MakePanel makes a template on a layer and can push it; Close takes one off, makes the next one
 * current and, when none is left, gives the field back its menu and controls. RefreshPanelList
 * drops panels that no longer exist. While the plane skyPlan is black, most panels are put on the
 * sky layer instead of their own.
 */
namespace Lanternfell.Game;

public sealed partial class UIOperator
{
    static readonly string[] exceptList_clearInfo_panelName = [SideMapName];

    /// <summary>The panel stack, oldest first.</summary>
    public List<SceneObject> panelList = [];
    public SceneObject? nowPanel;

    /// <summary>Called once, when the panel of that name is closed.</summary>
    public SceneObject? closeAndSendFunctionObject;
    public string closeAndSendFunctionPanel = "";
    public string closeAndSendFunctionName = "";

    bool ScreenIsBlack => skyPlan.Alpha >= 1;

    /// <summary>Makes the template "UI/" + panelName on a layer. Null only while there is no canvas.</summary>
    public SceneObject MakePanel(string panelName, int level, bool register, bool checkingInfoBar = true)
    {
        // The canvas test comes first because skyPlan, which ScreenIsBlack reads, is set when the
        // canvas is made.
        if (!canvas.Exists())
            return null!;
        var overBlack = ScreenIsBlack && panelName != "fieldMenuPanel" && !panelName.Contains("illustPanel");
        var panel = Make(panelName, level == Level.Behind ? canvas : layers[overBlack ? Level.Sky : level]);
        // On a narrow screen the rate is 0.85, so these panels are scaled by 0.85 * 1.1 = 0.935.
        if (makingPanelSizeRate < 1 && (panelName == "itemPanel" || panelName.Contains("question")))
            panel.LocalScale *= makingPanelSizeRate * 1.1f;
        if (level == Level.Behind)
        {
            // Each goes to index 0 in turn, so the moving button ends at 0 and the panel just
            // after it.
            panel.SiblingIndex = 0;
            movingButton_type_0.SiblingIndex = 0;
        }
        if (register)
            panelList.Add(nowPanel = panel);
        if (level >= Level.Menus && checkingInfoBar && !exceptList_clearInfo_panelName.Contains(panelName))
            ClearInfoTextBar();
        return panel;
    }

    public SceneObject MakePanel_dataSet(string panelName, int level, bool register)
    {
        if (!canvas.Exists())
            return null!;
        // Any trace of the plane counts here, whereas MakePanel waits for full black: at alpha 0.5
        // this panel already goes on the sky layer.
        var panel = MakePanel(panelName, skyPlan.Alpha > 0 ? Level.Sky : level, register);
        panel.Send("GetDataSet", dataSet);
        return panel;
    }

    public void MakeDiaryPanel() => MakePanel_dataSet("diaryPanel", Level.Menus, true);

    /// <summary>Takes the current panel off the stack. Its body destroys it after the closing motion.</summary>
    public void ClosePanel() => Close(nowPanel);

    /// <summary>Takes this panel off the stack, though another may have come up over it since.</summary>
    public void Close(SceneObject? panel)
    {
        if (panel.IfAlive() is { } closing && (closing == nowPanel || panelList.Contains(closing)))
        {
            closing.Body().Send(nameof(Panel_SubBasic.Close));
            if (closeAndSendFunctionPanel == closing.Name)
            {
                closeAndSendFunctionObject?.Send(closeAndSendFunctionName);
                closeAndSendFunctionPanel = "";
            }
            // The closing panel lives on until its motion ends, so the purge of dead panels below
            // would not remove it.
            panelList.Remove(closing);
        }
        RefreshPanelList();
        nowPanel = panelList.LastOrDefault();
        if (nowPanel is null)
            ReturnToField();
        ClearSignObjList();
        if (dataSet.switchList[Switches.ReturnToTitle] && panelList.Count == 0)
        {
            dataSet.switchList[Switches.ReturnToTitle] = false;
            eo.ToTitle();
        }
    }

    /// <summary>Asks the current panel to close in its own way.</summary>
    public void CloseWindow() => nowPanel?.Send(nameof(ClosePanel));

    public void RefreshPanelList_onlyPanel() => panelList.RemoveAll(static panel => !panel.Exists());

    public void RefreshPanelList()
    {
        RefreshPanelList_onlyPanel();
        if (panelList.Count == 0 && !eo.eventOperating)
            pc.fmp.IfAlive()?.SetOn();
    }

    void ReturnToField()
    {
        CheckReservedFading();
        if (dataSet.titleMode)
            return;
        pc.fmp.IfAlive()?.SetMenu(true);
        if (pc.movingType_joystick && !AnyScriptRuns)
            movingButton_type_1.Owner.Active = true;
    }

    /// <summary>
    /// Unlike Close, this plays no closing motion, makes no callback and does not return to the
    /// field.
    /// </summary>
    void DestroyStack()
    {
        nowPanel.Destroy();
        nowPanel = null;
        DestroyAll(panelList);
    }

    SceneObject Make(string templateName, SceneObject parent)
    {
        var made = World.Make("UI/" + templateName, parent: parent);
        // Body looks for this name plus "_sub", and Close and IsCurrent compare it, so it must
        // equal the template's name.
        made.Name = templateName;
        return made;
    }
}
