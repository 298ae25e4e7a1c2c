namespace Lanternfell.Tests;

/// <summary>The commands that hand the script to a battle or to another screen.</summary>
public sealed class HandOverTests
{
    public sealed class SkyMap : Component
    {
        public bool Flying { get; private set; }

        void SetNukeMode() => Flying = true;
    }

    [Fact]
    public void GatheringShowsTheRewardAndRecordsThePlace()
    {
        var game = new ScriptGame(
            objects: "p: { extends: Event/_gathering, params: { reward: fruit_purto+1, returns: 30 }, at: [1, 0, 0] }"
        );

        game.Click("eventPop_63/place_3/bubble_3/button");
        game.WaitUntil(() => game.Ui.nowPanel?.Name == "getItemPanel");

        Assert.True(game.Events.eventOperating);
        Assert.Equal([$"{ScriptGame.Stage}:fruit_purto+30"], game.Data.dispatchAbleArea);
    }

    [Fact]
    public void TheSkyMapHoldsTheScript()
    {
        var game = new ScriptGame(
            "MakePanel:mapPanel_nuke | EndEvent:End",
            files: ("UI/mapPanel.yaml", "SkyMap:")
        ).Start();
        Assert.True(game.Ui.nowPanel!.Need<SkyMap>().Flying);
        Assert.True(game.Events.eventOperating);
    }

    [Fact]
    public void ClosingTheDiaryAfterAGameOverAsksAgain()
    {
        const string Diary = "{ extends: UI/_theme/panel, ListPanel_ver_scroll: {} }";
        var game = new ScriptGame("GameOver", files: ("UI/diaryPanel.yaml", Diary)).Start();

        game.Answer(1);
        game.WaitUntil(() => game.Ui.nowPanel?.Name == "diaryPanel");
        game.Ui.nowPanel!.Need<ListPanel_ver_scroll>().Close();

        Assert.Equal("questionPanel", game.Ui.nowPanel?.Name);
    }
}
