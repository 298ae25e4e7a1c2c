/*
 * Plays the story's end for fames on both sides of each boundary, with and without the Elders,
 * from the Lantern's closing script to the title, the gallery and her status card.
 * AtTheLanternsEnd starts that script with the switches and fame of a case. While the autoplayer
 * plays on, Watch samples scenes, pictures and the ending board, because these are gone by the
 * time she wakes. Then FourthAct's last page writes the save and leads to the title, where the
 * saved switches and the gallery are compared with what was seen.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>From the drowned Lantern's last words to the title, by pointer alone, for each fame the story can end on.</summary>
public sealed class EndingsTests
{
    const string Board = "illustPanel_mainEnding_final";

    static readonly int[] Elders = [234, 266, 270, 313];

    /// <summary>The board's parts that the story's switches keep or remove.</summary>
    static readonly string[] BoardParts =
        "main_0 main_0_op main_2 main_2_op main_4/main main_4_1 main_6/main chick".Split(' ');

    /// <summary>
    /// The story's end: the gallery's pictures of the first act earned, Zarav at the sluice or not, the Elders calmed
    /// or not, and the Lantern's script handing over as it does, the ship's sound fading first.
    /// </summary>
    static ScriptGame AtTheLanternsEnd(int fame, bool elders, bool zaravStayed) =>
        new ScriptGame(
            "AddComponentAndSendMessageToTarget:SM:ReadyEnding:: | Wait:3.1 | AddComponentAndSendMessageToTarget:SM:ShowEnding::"
                + " | MakePanel:battleQuestion",
            "ship: { extends: Map/ship, at: [8, 0, 0] }",
            [
                23,
                22,
                96,
                Switches.DiaryTaught,
                Switches.PopUpTutorialSeen,
                .. elders ? Elders : [],
                .. zaravStayed ? [Switches.ZaravHoldsTheSluice] : Array.Empty<int>(),
            ],
            data => data.fame = fame
        ).Start();

    /// <summary>
    /// The fame chooses the ending: 17 gives 309, 16 down to -13 gives 311, and -14 or less gives
    /// 310. The Elders leave that choice alone but add illust_282 and decide her title, even at
    /// -20.
    /// </summary>
    [Theory]
    [InlineData(17, false, 309, "illust_279", "main_0_op main_2_op main_4/main chick", Texts.BrightTitle)]
    [InlineData(
        17,
        true,
        309,
        "illust_279 illust_282",
        "main_0 main_2 main_4/main main_6/main chick",
        Texts.EldersTitle
    )]
    [InlineData(16, false, 311, "illust_281", "main_0_op main_2_op main_4_1", Texts.BrightTitle)]
    [InlineData(-13, true, 311, "illust_281 illust_282", "main_0 main_2 main_4_1 main_6/main", Texts.EldersTitle)]
    [InlineData(-14, false, 310, "illust_280", "main_0_op main_2_op", Texts.GoldQueenTitle)]
    [InlineData(-20, true, 310, "illust_280 illust_282", "main_0_op main_2_op main_6/main", Texts.EldersTitle)]
    public void EachFameEndsInItsOwnWayAndTheGalleryKeepsTheVoyageHome(
        int fame,
        bool elders,
        int ending,
        string pictures,
        string board,
        int title
    )
    {
        // Tied to a single row, so the table covers both pictures of the voyage home without
        // another column.
        var zaravStayed = fame == 16;
        var game = AtTheLanternsEnd(fame, elders, zaravStayed);
        var act = new FourthAct(game.Autoplayer);
        // Just short of the script's wait of 3.1, so the sound must have faded out before
        // ShowEnding is called.
        game.Wait(3.05f);
        Assert.Equal(0, game.World.Need("ship").Need<SoundSource>().Volume);
        HashSet<Picture?> seen = [];
        string[] boardShown = [];
        List<string> scenes = [];
        // Has to run again and again: a picture is caught only if it is active at one of the
        // samples.
        void Watch()
        {
            // Adds a scene only when it changes, so the list holds the order of the journey and
            // not one entry per sample.
            if (scenes.LastOrDefault() != game.World.SceneName)
                scenes.Add(game.World.SceneName);
            seen.UnionWith(game.World.Active<Image>().Select(image => image.Picture));
            // Overwritten while the board is up, so what remains is the board as it last stood.
            if (game.World.Find(Board) is not null)
                boardShown = [.. BoardParts.Where(part => game.World.Find($"{Board}/{part}") is not null)];
        }

        game.Autoplayer.PlayUntil(
            () =>
            {
                // The sampling rides on the wait's condition, which is evaluated over and over
                // until the diary is open.
                Watch();
                return game.Data.ui.nowPanel.IfAlive()?.Name == "diaryPanel";
            },
            "she wakes at home with the diary open",
            atMost: 300
        );
        Assert.Equal("WitchRoom", game.World.SceneName);
        act.Beats.Single(beat => beat.Name == "lastPage").Play();

        Assert.Equal(Scenes.Title, game.World.SceneName);
        var homeward = zaravStayed ? "illust_278_1" : "illust_278_2";
        string[] all = ["illust_278_1", "illust_278_2", "illust_279", "illust_280", "illust_281", "illust_282"];
        // The result follows the order of the full list, so the picture of the voyage home comes
        // first and a picture from another ending would fail the test too.
        Assert.Equal(
            [homeward, .. pictures.Split(' ')],
            all.Where(name => seen.Contains(game.World.Load<Picture>("IllustImages/" + name)))
        );
        Assert.Equal(board.Split(' '), boardShown);
        // The first scene is the one the script started in. The way home passes through
        // Village_Rubid only if the Elders were calmed.
        Assert.Equal(["TopHill", .. elders ? ["Village_Rubid"] : Array.Empty<string>(), "WitchRoom"], scenes.Skip(1));
        Assert.Contains("BGM_ending", game.Sounds);

        var saved = DataSet.ParseToStringList(
            game.Preferences.ReadSlot(FourthAct.LastPage).Split(SaveRecord.Separator)[SaveRecord.SwitchesField]
        );
        // The filter keeps the order of the numbers, so 312, expected only with the Elders, falls
        // between the ending and 419.
        Assert.Equal(
            [ending, .. elders ? [312] : Array.Empty<int>(), 419],
            new[] { 309, 310, 311, 312, 419 }.Where(number => saved[number] == "True")
        );
        Assert.Equal("False", saved[350]);
        // Only the first act's three pictures and the voyage home are expected: the ending
        // pictures seen on the way are not in this list.
        Assert.Equal(["illust_0", "illust_1", "illust_3", homeward], act.LookThroughTheGallery());

        // The last page goes on at home, after the end, and her status card carries what the story made of her.
        new FirstAct(game.Autoplayer).Continue();
        Assert.Equal(("WitchRoom", false), (game.World.SceneName, game.Data.switchList[350]));
        game.Autoplayer.ChooseFromFan("button_status");
        game.Autoplayer.WaitUntil(() => game.World.Find("vudarPanel") is not null, "her status card is open");
        Assert.Equal(game.Data.GetInfoText(title), game.World.Need("vudarPanel").Need<VudarPanel>().nameText.Text);
    }
}
