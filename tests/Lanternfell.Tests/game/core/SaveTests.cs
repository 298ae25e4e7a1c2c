/*
 * Checks the text record in which a game is saved: its form, its way through a slot and back, and
 * the refusal of records that cannot be used. The record is a line of fields parted by '|', with
 * '$' between the entries of a list, and the tests damage it by field number, so a change in field
 * order breaks them. PlayAWhile gives the shared game known values, which the expected fields
 * repeat. Records reach a slot either through SaveDiary or by writing "diary_N" straight into the
 * preferences.
 */
using CsCheck;

namespace Lanternfell.Tests;

public sealed class SaveTests
{
    readonly TestGame game = new(switches: [2, 499], prepare: PlayAWhile);

    DataSet Data => game.Data;

    [Fact]
    public void TheRecordKeepsItsStoredForm()
    {
        Data.inputSaveTitle = "Dear subjects";
        Data.switchList[350] = true;
        // Playtime is stored twice: field 5 holds the whole seconds, "61", and field 43 the exact
        // value, "61.75".
        Data.playtime = 61.75f;

        var fields = Data.GetNowData().Split('|');

        Assert.Equal(95, fields.Length);
        Assert.Equal(["a", "b", "c", "d", "Dear subjects", "61", "Yard", "2.5,0,-0.04"], fields[..8]);
        int[] samples = [10, 18, 19, 35, 37, 43, 44, 45, 68, 69, 79, 85, 88, 91, 94];
        Assert.Equal(
            "Yard|gem1+2$tea+1|||120|61.75|-|-|1$2$1$1$1$1|0$0.25$0$0$0$0|ironNail|-3|braveCoin|9|True",
            string.Join('|', samples.Select(field => fields[field]))
        );
        // Field 8 holds one True or False for each switch, so the position of an entry is its
        // switch number. Switch 350 is on in play but missing from this list: it is recorded as
        // off, while the running game keeps it on.
        Assert.Equal([2, 162, 499], fields[8].Split('$').Index().Where(s => s.Item == "True").Select(s => s.Index));
        Assert.True(Data.switchList[350]);
        // Taking the record uses up the typed title, so the next record has an empty one.
        Assert.Equal("", Data.GetNowData().Split('|')[4]);

        // A title set by other means than the diary's field keeps no separator of the record or the backup.
        Data.inputSaveTitle = "a|b}c";
        var titled = Data.GetNowData().Split('|');
        Assert.Equal((95, "abc"), (titled.Length, titled[4]));
    }

    [Fact]
    public void SaveLoadAndSaveAgainGiveTheSameRecord()
    {
        game.Wait(1);
        Data.SaveDiary(3);
        var saved = game.Preferences.ReadSlot(3);

        var other = new TestGame();
        var firstHeroine = other.Heroine;
        // The record is carried into a second game with its own preferences, so nothing but the
        // text can bring the state across.
        other.Preferences.Write(("diary_3", saved));
        other.Data.ReadDiary(3);
        other.WaitUntil(() => other.Heroine != firstHeroine);

        // Only the clock on the wall has moved on, and she came from the scene that the load left.
        static IEnumerable<string> Lasting(string record) =>
            record.Split('|').Where((_, field) => field is not (5 or 27 or 43));
        Assert.Equal(Lasting(saved), Lasting(other.Data.GetNowData()));
        // Shows that the loaded nail is in effect and not merely named in the record.
        Assert.Equal(70, other.Stats.effectByWeapon_int[Stat.Power]);
        other.Wait(1);
        Assert.Single(other.World.AllObjects, found => found.Name == "Canvas");
    }

    [Fact]
    public void AnOlderShorterRecordKeepsWhatItLacks()
    {
        // Keeps fields 0 to 88. Gold (37) and the special pendants (88) are still there and must
        // be loaded over the values set next, while ticketTimes lies beyond the cut and must keep
        // its 4.
        game.Preferences.Write(("diary_0", string.Join('|', Data.GetNowData().Split('|')[..89])));
        (Data.gold, Data.ticketTimes, Data.specialPendantList) = (0, 4, []);

        Data.LoadData(0);

        Assert.Equal((120, "braveCoin", 4), (Data.gold, Data.specialPendantList.Single(), Data.ticketTimes));
    }

    [Fact]
    public void ARecordWithNoHealthLeftLoadsWithSome()
    {
        var fields = Data.GetNowData().Split('|');
        // Field 54 is her health. A value below 1 is raised to 1 here, unlike the bad values in
        // the next test, which make the whole record refused.
        fields[54] = "-3";
        game.Preferences.Write(("diary_0", string.Join('|', fields)));

        Assert.True(Data.LoadData(0));
        Assert.Equal(1, game.Stats.hp);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(87, null)]
    [InlineData(7, "1,NaN,2")]
    [InlineData(7, "99999999999,0,2")]
    [InlineData(8, "True$False")]
    [InlineData(10, "Nowhere")]
    [InlineData(10, "Title")]
    [InlineData(12, "Nowhere")]
    [InlineData(13, "smog")]
    [InlineData(14, "0")]
    [InlineData(14, "1e9")]
    [InlineData(18, "gem1+many")]
    [InlineData(32, "")]
    [InlineData(36, "Beach,Zovo,tea,5")]
    [InlineData(55, "0")]
    [InlineData(56, "-1")]
    [InlineData(61, "-5")]
    [InlineData(61, "0")]
    [InlineData(94, "Perhaps")]
    public void ABadSlotIsRefusedAndPlayGoesOn(int field, string? value)
    {
        // A null value cuts the record off before the given field instead of replacing it. At 0
        // nothing is left and the slot counts as empty; at 87 the record is too short to be read.
        var fields = Data.GetNowData().Split('|');
        // The record holds 5 gold while the game has 120, so a load that stopped halfway would
        // show in the gold checked below.
        fields[37] = "5";
        game.Preferences.Write(
            (
                "diary_1",
                string.Join(
                    '|',
                    value is null ? fields[..field] : [.. fields[..field], value, .. fields[(field + 1)..]]
                )
            )
        );
        var heroine = game.Heroine;

        // A screen effect is already running when the load is refused. It must still end with a
        // clear screen, and no event may be left operating.
        Data.eo.ScreenColorEffect("0,0,0,1", 1, 3);
        Assert.False(Data.ReadDiary(1));
        Assert.True(game.Shows(field == 0 ? Texts.SlotEmpty : Texts.SlotUnreadable));
        game.Wait(5);

        Assert.Equal(
            (true, 120, false, 0f),
            (heroine.Exists(), Data.gold, game.Events.eventOperating, game.Ui.skyPlan!.Alpha)
        );
    }

    /// <summary>Where there is no circle, or the spell was not cast, nothing may wait for an arrival by magic.</summary>
    [Theory]
    [InlineData(39, TestGame.Yard)]
    [InlineData(67, TestGame.Yard)]
    [InlineData(67, "TrainingRoom")]
    [InlineData(39, "Village_Purto")]
    public void ARecordOfAJourneyByMagicThatCantEndSoArrivesAsOnFoot(int field, string scene)
    {
        // Starts its own game, since the scene differs from row to row; the local variable hides
        // the field of the same name.
        var game = new TestGame(scene, [Switches.PopUpTutorialSeen]);
        var fields = game.Data.GetNowData().Split('|');
        fields[field] = "True";
        game.Preferences.Write(("diary_1", string.Join('|', fields)));
        var heroine = game.Heroine;

        Assert.True(game.Data.ReadDiary(1));
        game.WaitUntil(() => game.Heroine != heroine);
        game.WaitForScene(scene);
        game.Wait(1);

        Assert.False(game.Data.warping || game.Data.homeMagic || game.Events.eventOperating);
        Assert.True(game.Heroine.Get<Agent>() is { Enabled: true });
        // The training room has its own panel in place of the field menu.
        if (scene == "TrainingRoom")
            return;
        // Flags alone do not prove that she is free: she must really cover more than 1 of the 1.5
        // units, with the field menu visible and usable.
        var start = game.Heroine.Position;
        game.WalkTo(start - new Vector3(0, 0, 1.5f));
        Assert.True(Vector3.Distance(start, game.Heroine.Position) > 1);
        Assert.True(game.Menu.cg is { Alpha: 1, Interactable: true });
    }

    [Fact]
    public void NoDamagedRecordCrashesTheGameOrAltersASlot()
    {
        // The switches and the music table are most of a record: spare them, so that the damage falls on the rest.
        var fields = Data.GetNowData().Split('|');
        var (switches, music) = (fields[8], fields[17]);
        (fields[8], fields[17]) = ("§", "¶");
        // Slot 2 holds a good record and is never written again, so any change in it means that
        // handling slot 1 spilled over.
        Data.SaveDiary(2);
        var sound = game.Preferences.ReadSlot(2);

        // The samples share one running game, so they must run one after another on a single
        // thread.
        Damage
            .To(string.Join('|', fields))
            .Sample(
                damaged =>
                {
                    // The two long lists go back in after the damage. If a mark was lost or
                    // doubled, the record lacks its list or has it twice, which is one more kind
                    // of damage.
                    var record = damaged.Replace("§", switches).Replace("¶", music);
                    game.Preferences.Write(("diary_1", record));
                    // Taken afresh for each sample, because an earlier record that was accepted
                    // has changed the game.
                    var before = Data.GetNowData();
                    if (Data.ReadDiary(1))
                    {
                        game.Wait(3.1f);
                        game.WaitForScene(TestGame.Yard);
                        // An accepted record must also stand up to use: these calls work on loaded
                        // lists, where a bad entry could pass the load and fail only later.
                        Data.AddHistoryTime(0);
                        Data.CountItem("gem1");
                        Data.GetMagicSlotEffectPower(2);
                    }
                    else
                        Assert.Equal(before, Data.GetNowData());
                    game.Tick(2);
                    Assert.Equal((record, sound), (game.Preferences.ReadSlot(1), game.Preferences.ReadSlot(2)));
                },
                iter: 400,
                threads: 1
            );
    }

    [Fact]
    public void ASaveThatCannotBeWrittenSaysSo()
    {
        // With writes refused, the autosave must show the failure and not its usual message, and
        // SaveDiary must return false.
        game.Preferences.RefusesWrites = true;

        Data.AutoSave();
        game.Wait(1);

        Assert.True(game.Shows(Texts.SaveFailed));
        Assert.False(game.Shows(Texts.AutoSaved) || Data.SaveDiary(0));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    public void AnAutosaveAreaHasOneSecondInWhichNoScriptMayRun(float delay, bool scriptRuns, bool saves)
    {
        // The area lies where she stands, so she is inside it from the start and need not walk in.
        var area = game.World.MakeEmpty("area", game.Heroine.Position);
        area.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        area.Add(new AutoSaver { delayTime = delay, openSwitchNum = 480 });
        game.Events.eventOperating_2 = scriptRuns;

        // If no script runs, the area saves and vanishes as soon as the delay ends. If one runs
        // throughout, it waits one second more and gives up: 5 + 1 = 6. Its switch is turned on in
        // both cases.
        Assert.Equal(delay + (saves ? 0 : 1), game.WaitUntil(() => !area.Exists()), 0.1f);
        Assert.Equal((saves, true), (game.Preferences.ReadSlot(1000) != "", Data.switchList[480]));
    }

    /// <summary>
    /// Must be static, because the initializer of the game field passes it on. Several tests expect
    /// these very values, such as 120 gold and "braveCoin", so change both together.
    /// </summary>
    static void PlayAWhile(DataSet data)
    {
        (data.gold, data.fame, data.ticketTimes, data.noCrown, data.weaponName) = (120, -3, 10, true, "ironNail");
        (data.stats.statLevel[1], data.stats.statLevel_try[1]) = (2, 0.25f);
        data.playerPoint = new(2.5f, 0, -0.04f);
        data.myItemList = ["gem1+2", "tea+1"];
        data.specialPendantList = ["braveCoin"];
        data.dispatchList = ["Beach,Zovo,tea,9000,9000,3,2"];
        data.dispatchAbleArea = ["Beach:tea+20,jam+9"];
        data.regenList = ["Beach12450+15"];
        data.mediaList = ["mediaObj_1", "none", "none"];
        data.magicBufCircle_0 = ["m#innc1thunder", "none", "none"];
        data.magicBufCircle_1 = ["none", "none", "none"];
    }
}
