/*
 * Tests storing the save slots in a cloud backup and restoring them, through the title scene's
 * SocialPanel and through CloudFolder itself. A backup is 31 slots joined with '}'; a restore
 * splits it again and writes either the whole of it or nothing. Some tests click through the panel
 * with a real folder, others log in with SlowCloud and complete its tasks when they choose, to
 * reach late answers. Each test has its own temporary folder and game.
 */
using CsCheck;

namespace Lanternfell.Tests;

public sealed class CloudBackupTests : IDisposable
{
    // Records of a real game: the backup restores nothing else.
    static readonly Lazy<string[]> Fields = new(() => new TestGame().Data.GetNowData().Split('|'));

    /// <summary>
    /// The Korean title takes several bytes per character, so the round trip also covers text
    /// beyond ASCII.
    /// </summary>
    static string Record => Titled("등불");

    readonly TempFolder folder = new();
    readonly TestGame game;
    readonly SocialPanel social;

    public CloudBackupTests()
    {
        game = new(Scenes.Title, platform: standard => standard with { DataFolder = folder.Path });
        social = game.World.Need("title").Need<SocialPanel>();
        game.Preferences.Write(("diary_3", Record), ("diary_1000", Titled("auto")));
    }

    /// <summary>
    /// The autosave, slot 1000, comes last at index 30, after the thirty diary slots. The payload
    /// has the same order.
    /// </summary>
    string[] Slots => [.. Diary.Slots.Append(1000).Select(game.Preferences.ReadSlot)];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AllSlotsGoToTheFolderAndComeBack()
    {
        game.Click("button_cloud");
        game.Click("button_ok");
        game.WaitForOutside(() => game.Shows(Texts.SignInFailed));
        game.Wait(1);

        // The file appears while the game is already running, so sign-in has to read the settings
        // afresh. The first attempt, made without it, fails.
        File.WriteAllText(folder[Settings.FileName], $"cloudFolder: {folder["sky"]}");
        game.Click("button_cloud");
        game.Click("button_ok");
        game.WaitForOutside(social.isAuth);
        Choose(answer: 0, Texts.BackupStored);
        var backedUp = Slots;
        Assert.Equal(string.Join('}', backedUp), File.ReadAllText(folder["sky/game_save_data"]));

        // One slot is emptied and another filled, so the restore has to bring back a record and
        // also clear one.
        game.Preferences.Write(("diary_3", ""), ("diary_4", Record));
        game.Click("button_cloud");
        Choose(answer: 1, Texts.BackupRestored);
        Assert.Equal(backedUp, Slots);
    }

    [Theory]
    [InlineData(true, Texts.BackupStored)]
    [InlineData(false, Texts.BackupFailed)]
    public void ASlowUploadIsNoSuccessUntilItIsConfirmed(bool stored, int report)
    {
        var cloud = SignInToSlowCloud();

        social.SaveDataToCloud(game.Data);
        // The panel gives up waiting after about 3 seconds, but reports that the upload is still
        // running. A result panel follows once Saved completes, with the outcome it was given.
        Assert.Equal(3, game.WaitUntil(() => !social.loadingPanel.Active), 0.1f);
        Assert.True(game.Shows(Texts.UploadStillRunning) && game.Ui.panelList.Count == 0);

        cloud.Saved.SetResult(stored);
        game.Wait(4);
        Assert.True(game.Shows(report) && game.Ui.panelList.Count == 1);
    }

    /// <summary>
    /// Thirty pieces are the least accepted, and they leave the autosave alone because it is the
    /// 31st. With 32, the autosave is written and the surplus piece ignored. A backup made of
    /// unusable records is refused whatever its count, and so is a missing one.
    /// </summary>
    [Theory]
    [InlineData(0, "piece", Texts.NoBackup, "kept", "kept")]
    [InlineData(29, "piece", Texts.NoBackup, "kept", "kept")]
    [InlineData(30, "piece", Texts.BackupRestored, "piece", "kept")]
    [InlineData(32, "piece", Texts.BackupRestored, "piece", "piece")]
    [InlineData(31, "garbage", Texts.NoBackup, "kept", "kept")]
    [InlineData(40, "garbage", Texts.NoBackup, "kept", "kept")]
    [InlineData(31, "Nowhere", Texts.NoBackup, "kept", "kept")]
    public void ALateDownloadIsReportedOnceAndRestoredOnlyWhenWhole(
        int pieces,
        string piece,
        int report,
        string slot,
        string autosave
    )
    {
        var cloud = SignInToSlowCloud();
        game.Preferences.Write(("diary_3", Titled("kept")), ("diary_1000", Titled("kept")));
        var text = piece switch
        {
            "piece" => Titled("piece"),
            "Nowhere" => string.Join('|', [.. Fields.Value[..10], "Nowhere", .. Fields.Value[11..]]),
            _ => "x" + new string('#', 60),
        };

        social.LoadDataToDevice(game.Data);
        game.Wait(4);
        cloud.Loaded.SetResult(pieces == 0 ? null : string.Join('}', Enumerable.Repeat(text, pieces)));
        game.Wait(4);

        Assert.Equal((slot, autosave), (TitleOf(Slots[3]), TitleOf(Slots[30])));
        Assert.True(game.Shows(report) && game.Ui.panelList.Count == 1 && !social.loadingPanel.Active);
    }

    [Fact]
    public void ADamagedPayloadIsRestoredWhollyOrNotAtAll()
    {
        Damage
            .To(string.Join('}', Slots))
            .Sample(
                payload =>
                {
                    // The samples share one game, each starting from the slots the last one left,
                    // so the slots are read anew here and the sampling stays on one thread.
                    var (before, pieces) = (Slots, payload.Split('}'));
                    social.LoadDataFinal(payload);
                    game.Ui.ClearAllPanel();
                    game.Tick();
                    // A payload counts as whole when it is longer than 50 characters, has at least
                    // 30 pieces, and its first 31 are each empty or storable.
                    var whole =
                        payload.Length > 50
                        && pieces.Length >= 30
                        && pieces.Take(31).All(piece => piece == "" || game.Data.CanStore(piece));
                    // With exactly 30 pieces, Skip(30) keeps the old autosave. With 31 or more,
                    // nothing of the old slots remains.
                    Assert.Equal(whole ? [.. pieces.Take(31), .. before.Skip(pieces.Length)] : before, Slots);
                },
                iter: 200,
                threads: 1
            );

        // One record and thirty separators make 31 acceptable pieces, so the refused write is what
        // makes this restore fail.
        game.Preferences.RefusesWrites = true;
        social.LoadDataFinal(Record + new string('}', 30));
        Assert.True(game.Shows(Texts.SaveFailed));
    }

    [Fact]
    public async Task ABackupIsStoredOnlyWhenItCanBeReadBack()
    {
        var cloud = new CloudFolder(folder["sky"]);
        Assert.True(await cloud.SignIn());

        // The limit counts UTF-8 bytes. The Korean character takes 3, so this text fills it
        // exactly and one more x is refused, leaving the stored backup as it was.
        var largest = new string('x', CloudFolder.LargestBackup - 3) + "등";
        Assert.True(await cloud.Save(largest));
        Assert.Equal(largest, await cloud.Load());
        Assert.False(await cloud.Save(largest + "x"));
        Assert.Equal(largest, await cloud.Load());
        // A lone surrogate has no UTF-8 form, so it could not be read back unchanged.
        Assert.False(await cloud.Save("\ud800"));
    }

    /// <summary>
    /// A tilde becomes the home folder and a relative path starts at the data folder. An absolute
    /// path keeps even its trailing slash, and an empty setting stays empty.
    /// </summary>
    [Theory]
    [InlineData("~", "HOME")]
    [InlineData("~/sky", "HOME/sky")]
    [InlineData("sky", "DATA/sky")]
    [InlineData("../sky", "sky")]
    [InlineData("/sky/", "/sky/")]
    [InlineData("", "")]
    public void TheCloudFolderIsAFullPath(string setting, string path)
    {
        var data = folder["data"];
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var expected = path.Replace("HOME", home).Replace("DATA", data);
        // "../sky" climbs out of the data folder into the temporary folder that holds it.
        if (path == "sky")
            expected = folder["sky"];
        Assert.Equal(expected, new Settings(new() { ["cloudFolder"] = setting }, data).CloudFolder);
    }

    /// <summary>
    /// Swaps field 4 of a real record and keeps the rest, so the result can still be stored.
    /// TitleOf must read the same field.
    /// </summary>
    static string Titled(string title) => string.Join('|', [.. Fields.Value[..4], title, .. Fields.Value[5..]]);

    static string TitleOf(string record) => record.Split('|')[SaveRecord.TitleField];

    void Choose(int answer, int report)
    {
        game.Answer(answer);
        game.Wait(1);
        game.Click("button_ok");
        game.WaitForOutside(() => game.Shows(report));
        game.Click("infoPanel_sub/button_close");
        game.Wait(1);
    }

    /// <summary>
    /// The client has to be set before Login, which signs in with it. Answers 0 and 1 would store
    /// or restore; 2 does neither and leaves the panel free for the test.
    /// </summary>
    SlowCloud SignInToSlowCloud()
    {
        var cloud = new SlowCloud();
        social.Client = cloud;
        social.Login(game.Data);
        game.Answer(2);
        game.Wait(1);
        return cloud;
    }

    /// <summary>
    /// Signs in at once, but Save and Load hand out tasks that stay open until the test sets their
    /// results.
    /// </summary>
    sealed class SlowCloud : IGameServices
    {
        public TaskCompletionSource<bool> Saved { get; } = new();
        public TaskCompletionSource<string?> Loaded { get; } = new();

        public Task<bool> SignIn() => Task.FromResult(true);

        public Task<bool> Save(string payload) => Saved.Task;

        public Task<string?> Load() => Loaded.Task;
    }
}
