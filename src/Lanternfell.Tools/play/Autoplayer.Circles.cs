namespace Lanternfell.Tools;

public sealed partial class Autoplayer
{
    /// <summary>Steps on the place's circle and goes by it to another that she has marked.</summary>
    public void TakeTheCircle(string scene)
    {
        Touch("warpPoint");
        PlayUntil(
            () => Ui.nowPanel.IfAlive()?.Get<QuestionPanel>() is { buttonList.Count: > 0 },
            "the circle asks where to"
        );
        Choose(Game.GetName(scene));
        PlayUntil(() => World.SceneName == scene && !Game.loading, $"the circle takes her to \"{scene}\"", atMost: 60);
        Settle();
    }

    /// <summary>Steps on the place's circle only to mark it, and closes its list.</summary>
    public void MarkTheCircle()
    {
        Touch("warpPoint");
        Choose(Game.GetInfoText(Texts.Close));
        Settle();
    }
}
