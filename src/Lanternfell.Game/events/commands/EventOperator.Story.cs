/*
 * Changes the saved story state, items, party, battles and music at the script's request. The
 * handlers write mainly to dataSet, stats and bs, and open panels through ui. Event data such as
 * the reward and the enemy id comes from Loader.
 */
namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    const string Gold = ItemString.Gold;
    const string Custom = "custom";
    const string NextScene = "nextScene";
    const string StopMusic = DataSet.StopMusic;

    void Switch(ScriptLine line)
    {
        // Field 1 is switched on before field 2 is switched off, so a number in both ends up off.
        foreach (var number in line.List(1))
            SwitchList[number.ToInt()] = true;
        foreach (var number in line.List(2))
            SwitchList[number.ToInt()] = false;
    }

    void SetIniStartPos(ScriptLine line)
    {
        dataSet.startPointName = line[1];
        dataSet.startAngle = line.Number(2);
    }

    void LeaveScene(ScriptLine line)
    {
        var scene = line[3] == NextScene ? dataSet.nextSceneName : line[1];
        // The running event is cleared before the scene change starts, so no event is marked as
        // running when ChangeScene is called.
        eventOperating = false;
        nowEventPoint = null;
        dataSet.ChangeScene(scene);
    }

    void GetItem(ScriptLine line)
    {
        var custom = line[1] == Custom;
        // A custom reward is drawn from the loader with its own count, so field 2 is not read.
        var item = custom ? ItemString.Parse(Loader.DrawReward()) : new(line[1], line.Integer(2));
        // During a hunt the item goes to PayHunt, and no panel is opened.
        if (huntMode)
        {
            PayHunt(item);
            return;
        }
        var point = Loader;
        var panel = ui.MakePanel("getItemPanel", Level.Menus, true).Need<GetItemPanel>();
        panel.dataSet = dataSet;
        panel.SetInfo(item.Id, item.Count);
        // The "or" belongs to the pattern, so custom is required for both script names.
        if (custom && point.eventName is EventLoader.GatheringScript or EventLoader.FieldEnemyScript)
            dataSet.CheckDispatchItem(World.SceneName, item.Id, point.regenTime);
    }

    void TakeItem(ScriptLine line)
    {
        if (line[1] == Gold)
            dataSet.gold = Math.Max(dataSet.gold - line.Integer(2), 0);
        else
            dataSet.RemoveItem(line[1], line.Integer(2));
    }

    void RecoverHPMP() => (stats.hp, stats.mp) = (stats.maxHp, stats.maxMp);

    void AddPartyOnBattle(ScriptLine line)
    {
        // Names that match no case are passed on as written. "clear" also empties the special
        // dispatch list below.
        bs.addPartyList = line[1] switch
        {
            "clear" => "",
            "rodoz" => "Rodoz",
            "zarav" => "Zarav",
            var companion => companion,
        };
        if (line[1] == "clear")
            dataSet.dispatchList_special.Clear();
    }

    void Battle(ScriptLine line)
    {
        // Comes first, so that any recovery is done before the battle starts.
        CheckSpecial_battle();
        bs.BattleStart(line[1], line[2] == "self" ? Loader.enemyID : line[2]);
    }

    // To her base maxima: her outfit scales current HP too, so the equipped maximum would overfill her.
    void CheckSpecial_battle()
    {
        if (SwitchList[Switches.BattlesStartRested] && !SwitchList[Switches.OpeningOver])
            RecoverHPMP();
    }

    void ShowBattleStartPanel() =>
        ui.MakePanel("battleStartPanel", Level.Menus, true)
            .Need<BattleStartPanel>()
            .SetBattleStartPanel(dataSet, Loader.enemyID);

    void BGM(ScriptLine line)
    {
        if (line[1] == StopMusic)
            dataSet.StopBGM(line.Number(2));
        else
            dataSet.PlayBGM(line[1]);
    }

    void ChangeBGM(ScriptLine line)
    {
        // Entries have the form "scene:music". Only the first match is rewritten, and a scene that
        // isn't listed changes nothing.
        var index = Array.FindIndex(dataSet.listBGM, entry => entry.Before(':') == line[1]);
        if (index >= 0)
            dataSet.listBGM[index] = $"{line[1]}:{line[2]}";
    }
}
