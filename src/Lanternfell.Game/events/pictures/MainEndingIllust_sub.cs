namespace Lanternfell.Game;

/// <summary>A part of an ending board that shows only what the story has earned.</summary>
public sealed class MainEndingIllust_sub : GameComponent
{
    public int myNum;

    protected override void OnStart()
    {
        var on = dataSet.switchList;
        var (guest, pair) = (on[Switches.EndingGuest], on[Switches.EndingPair]);
        var unearned = Owner.Name switch
        {
            "main_4" when !(guest && pair) => Owner.Find("main"),
            "main_4_1" when !guest || pair => Owner,
            "main_6" when !on[Switches.EndingLatecomer] => Owner.Find("main"),
            _ => null,
        };
        unearned.Destroy();
        if (myNum == Switches.EndingKeepsake && !on[myNum])
            Owner.Destroy();
    }
}
