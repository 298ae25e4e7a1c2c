using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The second act by pointer alone, taken up where the first act's playthrough leaves the game: nothing here sets a
/// switch, moves her or touches her stats.
/// </summary>
public sealed class SecondActTests
{
    /// <summary>A game that was played to the end of the first act, with the Hearth Lamp lit.</summary>
    static readonly Lazy<Bookmark> AfterTheFeast = new(() =>
        Itinerary.Record(TestHost.Content, player => new FirstAct(player).Beats).End!
    );

    [Fact]
    public void OverTheMereAndThroughSpoonCampInTwoSittings()
    {
        var saves = WithBookmark(AfterTheFeast.Value);
        var first = new PlaythroughTests.Launch(saves);
        new FirstAct(first.Player).Continue();
        Assert.Equal((true, "Village_Purto"), (first.Game.switchList[417], first.World.SceneName));
        var act = new SecondAct(first.Player);
        PlaythroughTests.Play(act.Beats.TakeWhile(beat => beat.Name != "crox"), first);
        Assert.Contains("Zarav", first.Game.underlingList);

        // The cousins' judgement ends with a save.
        var second = new PlaythroughTests.Launch(saves);
        act = new SecondAct(second.Player);
        act.Resume();
        Assert.Equal(first.Game.myItemList, second.Game.myItemList);
        PlaythroughTests.Play(act.Beats.SkipWhile(beat => beat.Name != "crox").TakeWhile(IsOurs), second);

        AssertLeavesForLunata(second, fame: 6);
        Assert.True(second.Game.switchList[Switches.ZovoMetCrox]);
    }

    [Fact]
    public void ACrownThatTakesTheCousinsLootStillReachesLunata()
    {
        var launch = new PlaythroughTests.Launch(WithBookmark(AfterTheFeast.Value));
        new FirstAct(launch.Player).Continue();
        var act = new SecondAct(launch.Player) { TakesTheLoot = true };
        PlaythroughTests.Play(act.Beats.TakeWhile(beat => IsOurs(beat) && beat.Name != "crox"), launch);

        AssertLeavesForLunata(launch, fame: 0);
        Assert.Equal(1, launch.Game.GetItemCount("pendant1"));
        Assert.Null(launch.World.Find("ladle"));
    }

    /// <summary>The beats of Mirror Mere and Spoon Camp: the rest of the act comes with Lunata. Crox may be left alone.</summary>
    static bool IsOurs(Beat beat) => beat.Name is "lakeRoad" or "ferry" or "spout" or "kettle" or "loot" or "crox";

    static void AssertLeavesForLunata(PlaythroughTests.Launch launch, int fame)
    {
        var game = launch.Game;
        Assert.All([458, 459, 460, 461, 462, Switches.DolisBeaten], number => Assert.True(game.switchList[number]));
        Assert.Equal(fame, game.fame);
        Assert.Equal(("Forest_Lunata_camp", 35), (launch.World.SceneName, game.storyNum));
        Assert.True(launch.Player.IsFree);
        Assert.Contains("Zarav", game.underlingList);
    }

    static MemoryPreferences WithBookmark(Bookmark bookmark)
    {
        var saves = new MemoryPreferences();
        saves.Write(
            (Diary.Key(Diary.SlotCount - 1), bookmark.Record),
            (Diary.Key(Diary.AutosaveSlot), bookmark.Autosave)
        );
        return saves;
    }
}
