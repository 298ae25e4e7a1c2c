/*
 * Tests hooks, which a script calls by name on the SM object to do what no plain command does.
 * Send writes the command for a hook, and JustWait is the step behind it at which the script rests
 * until the hook lets it go on. Switch numbers from 450 upward turn into marks from 0, so their
 * order shows which lines ran and when. Enemy and sign post tests use points instead, and read the
 * outcome from the data or the window text.
 */
namespace Lanternfell.Tests;

public sealed class HookTests
{
    const string JustWait = "MakePanel:battleQuestion";

    static string Send(string hook, string argument = "") =>
        $"AddComponentAndSendMessageToTarget:SM:{hook}:{argument}:";

    /// <summary>
    /// The four fame values lie on both sides of two borders: 17 gives ending 309 and 16 gives 311,
    /// which lasts down to -13, while -14 gives 310. The script played is the ending's number less
    /// 30, for example 309 and 279.
    /// </summary>
    [Theory]
    [InlineData(17, 309, 279)]
    [InlineData(16, 311, 281)]
    [InlineData(-13, 311, 281)]
    [InlineData(-14, 310, 280)]
    public void FameChoosesTheEnding(int fame, int ending, int script)
    {
        var game = new ScriptGame(
            Send("SetEndingEvent"),
            switches: fame > 0 ? [313, 234, 266, 270] : [313],
            prepare: data => data.fame = fame,
            files: ScriptGame.ScriptFile(script, $"{JustWait} | Switch:450: | EndEvent:End")
        ).Start();

        Assert.Equal([0], game.Marks);
        // Looks at 309 to 311 together, so a second ending switched on by mistake would fail as
        // well.
        Assert.Equal([ending], Enumerable.Range(309, 3).Where(number => game.Data.switchList[number]));
        Assert.Equal(fame > 0, game.Data.switchList[312]);
    }

    [Theory]
    [InlineData("AddWeaponMaking_1", "ironNail")]
    [InlineData("AddWeaponMaking_6", "rareMetalNail")]
    [InlineData("AddDressMaking_2", "vozedoror_2")]
    public void ARecipeGiftHoldsTheScriptUntilItsListIsClosed(string hook, string recipe)
    {
        var game = new ScriptGame($"{Send(hook)} | {JustWait} | EndEvent:End").Start();
        game.Wait(1);
        // The recipe is already learnt here, but the script moves on only after the click that
        // closes the list.
        Assert.True(game.Events.eventOperating);
        Assert.Contains(recipe, game.Data.makingList);
        game.Click("button_close");
        game.Finish();
    }

    [Fact]
    public void TheChapterCardIsGoneWhenTheScriptGoesOn()
    {
        var game = new ScriptGame($"{Send("ShowChapterPanel", "1")} | {JustWait} | EndEvent:End").Start();
        game.Wait(6);
        Assert.NotNull(game.World.Find("chapterPanel"));
        Assert.Null(game.Finish().World.Find("chapterPanel"));
    }

    [Fact]
    public void ABirdIsTurnedAway()
    {
        // Switch 72 is set first so that the check finds a bird. The script then ends before 450,
        // which leaves no mark and a single bubble.
        var game = new ScriptGame($"Switch:72: | {Send("CheckBirdMode")} | {JustWait} | Switch:450: | EndEvent:End")
            .Start()
            .Finish();
        Assert.Empty(game.Marks);
        Assert.Single(game.World.Active<MiniTalkBox>());
    }

    [Fact]
    public void HooksFindTheObjectsThatTheyName()
    {
        const string Stands = "children: { stand: { ChangeDress: {} } }";
        // Five hooks run in a row, and the objects they look for by name are put into the scene
        // first. The mark is already there after Start, so none of them may leave the script
        // waiting.
        var game = new ScriptGame(
            string.Join(
                " | ",
                "SetFork FinalBattleSetting_1 SpecialEvent_5 SetDressObject ChairCheck"
                    .Split(' ')
                    .Select(hook => Send(hook))
            ) + $" | {JustWait} | {JustWait}:omitVuzez | Switch:450: | EndEvent:End",
            """
            $it: { repeat: [fork_event, knife_event, eirudy, kingChair] }
            oilPlan: { MeshView: {} }
            dressObjPoint: { at: [3, 0, 3], children: { dressCamera: {} } }
            DressEvent: {}
            """,
            scene: "TopHill",
            files: ("Map/DressEvent.yaml", Stands)
        );
        var world = game.Start().World;

        Assert.Equal([0], game.Marks);
        Assert.Equal("kingChair", game.Heroine.Parent?.Name);
        Assert.Equal("Bip001 L Hand", world.Need("fork_event").Parent?.Name);
        Assert.NotNull(world.Find("airuddy"));
        Assert.Equal(2, world.Need("oilPlan").Need<MeshView>().Material.WaveHeight);
        // The object comes from its own file and must land on dressObjPoint, and its stand must
        // hold the camera found under that point.
        Assert.Equal(new(3, 0, 3), world.Need("DressEvent").Position);
        Assert.Same(world.Need("dressCamera"), world.Need("DressEvent/stand").Need<ChangeDress>().dressCameraObj);
    }

    [Fact]
    public void TwoScriptsTakeTurns()
    {
        // The scripts hand over at each wait: 193 starts 298, which sets 450; 193 goes on at cry
        // and sets 451; 298 goes on at rv and sets 452; 193 ends at eth3 with 453. The marks
        // therefore come out as 0, 1, 2, 3.
        var game = new ScriptGame(
            objects: "event_193: { extends: Event/_auto, params: { script: 193 } }",
            files:
            [
                ScriptGame.ScriptFile(
                    193,
                    $"{Send("SpecialEvent_vuzez")} | {JustWait} | Switch:451::cry | {Send("SpecialEvent_vuzez2_2")} | {JustWait} | Switch:453::eth3 | EndEvent:End"
                ),
                ScriptGame.ScriptFile(
                    298,
                    $"Switch:450: | {Send("SpecialEvent_vuzez2")} | {JustWait} | Switch:452::rv | {Send("SpecialEvent_vuzez3")} | {JustWait}"
                ),
            ]
        );
        Assert.Equal([0, 1, 2, 3], game.Finish().Marks);
    }

    [Fact]
    public void ASignPostReadsOutItsWays()
    {
        // A way with a direction reads as the direction, a colon and the place name; one without
        // shows the name alone. Each gets its own line.
        var game = new ScriptGame(
            objects: "p: { extends: Event/_signPost, params: { ways: ['North:Village_Purto', Beach] }, at: [1, 0, 1] }"
        );
        game.Click("eventPop_499/place_3/bubble_3/button");
        Assert.Equal(
            $"North : {game.Data.GetName("Village_Purto")}\n{game.Data.GetName("Beach")}",
            game.TextOf("infoText")
        );
    }

    /// <summary>
    /// The enemy on the ground has aDef 0 and the flying one mDef 0, with the other defence at 1,
    /// so each case leaves a different defence open.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "1")]
    [InlineData(1, "1", "0")]
    public void AWeakEnemyIsHuntedWhereItStands(int flying, string aDef, string mDef)
    {
        var game = MeetEnemy(flying, aDef, mDef);
        // Read before the click, because the rewards are checked as gains of 10 gold and 2 soul
        // charge.
        var (gold, soul) = (game.Data.gold, game.Stats.nowSoulCharge);

        game.Click("button_ok");
        game.Finish();

        Assert.Equal(
            (gold + 10, soul + 2, true),
            (game.Data.gold, game.Stats.nowSoulCharge, game.Data.switchList[302])
        );
        Assert.Null(game.World.Find("prey"));
        Assert.Null(game.World.Find("p"));
    }

    /// <summary>
    /// Leaves the game with the hunting window open, so the caller only has to press its button.
    /// The enemy's row is added before she steps up to the point, since the meeting depends on its
    /// values.
    /// </summary>
    static ScriptGame MeetEnemy(int flying, string aDef, string mDef)
    {
        var game = new ScriptGame(
            objects: "p: { extends: Event/_enemy, params: { foe: prey }, at: [0, 0, 9] }",
            switches: [86],
            files: (
                "Enemys/prey.yaml",
                $"{{ extends: Character/villager_2, CharacterBasic: {{ battlePosition: {flying.ToText()}, attackPoint: . }} }}"
            )
        );
        game.Data.huntOption = true;
        game.Data.enemyStats.Add(
            new()
            {
                enemyID = "prey",
                hp = "1",
                life = "2",
                aDef = aDef,
                mDef = mDef,
            }
        );
        game.PutHeroineAt(0, 7.5f);
        return game;
    }
}
