namespace Lanternfell.Game;

/// <summary>A goal of the guide box that is met by coming to this place: arriving, it gives way to the next.</summary>
public sealed class GoalOnArrival : GameComponent
{
    /// <summary>The story texts of the goals that arriving here meets.</summary>
    [Main]
    public List<int> met = [];

    /// <summary>The story text of the goal that follows.</summary>
    public int next;

    protected override void OnCreate()
    {
        if (!met.Contains(dataSet.storyNum))
            return;
        dataSet.storyNum = next;
        if (pc.fmp is { cg.Interactable: true } hud)
            hud.SetTalkBox(next);
    }
}
