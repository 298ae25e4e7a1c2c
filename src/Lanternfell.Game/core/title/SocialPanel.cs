/*
 * Signs in to a cloud service and moves all diary slots there and back as one joined string.
 * Login, SaveDataToCloud and LoadDataToDevice each hand a task to Watch, which keeps it with its
 * follow-up and raises the waiting panel. OnFrame polls that task and runs the follow-up on
 * completion; if the patience runs out first, it lowers the panel and lets the task go on. All of
 * this shares one task field, which is also what tells a new transfer that an older one is still
 * busy.
 */
namespace Lanternfell.Game;

/// <summary>Copies all slots to the cloud and back, showing a waiting panel for as long as is reasonable.</summary>
public sealed class SocialPanel : GameComponent
{
    /// <summary>
    /// A joined payload of up to 80 characters counts as empty, so uploading starts at 81.
    /// </summary>
    const int LongestEmptyUpload = 80;
    const int LongestEmptyDownload = 50;
    const float SignInPatience = 12;
    const float TransferPatience = 3;
    const float NoticeSeconds = 2;

    public SceneObject loadingPanel = null!;

    TitleScene ts = null!;
    IGameServices? signedIn;
    /// <summary>
    /// Stays set after a timeout until OnFrame sees the task complete, so IsFree refuses a second
    /// transfer in the meantime.
    /// </summary>
    Task? work;
    Action? finish;
    float checkingTimes;
    bool loginChecking;
    bool checkingSaving;
    bool checkingLoadingToDevice;

    /// <summary>Takes the place of the folder that the settings name.</summary>
    [NotData]
    public IGameServices? Client { get; set; }

    /// <summary>
    /// Upload joins the records in this order and download pairs them again by position, so a
    /// changed order would put stored backups into the wrong slots.
    /// </summary>
    static IEnumerable<int> PayloadSlots => Diary.Slots.Append(Diary.AutosaveSlot);

    protected override void OnCreate() => ts = Owner.Need<TitleScene>();

    protected override void OnFrame()
    {
        // Completion is tested before the timeout, so a task that ends in the very frame its
        // patience runs out still counts as done.
        if (work is { IsCompleted: true })
        {
            // Cleared before the follow-up runs, so that a task started from there would not be
            // wiped.
            work = null;
            finish!();
        }
        else if ((loginChecking || checkingSaving || checkingLoadingToDevice) && (checkingTimes -= FrameTime) < 0)
        {
            if (checkingSaving)
                CheckTime_save();
            else if (checkingLoadingToDevice)
                CheckTime_load();
            else
                EndLogin();
        }
    }

    public bool isAuth() => signedIn is not null;

    public void Login(DataSet dt)
    {
        dataSet = dt;
        loginChecking = true;
        var client = Client ?? new CloudFolder(Settings.Load(World.Platform).CloudFolder);
        Watch(client.SignIn(), SignInPatience, success => FinishLogin(success ? client : null));
    }

    public void EndLogin() => EndWatch();

    public void SaveDataToCloud(DataSet dt)
    {
        dataSet = dt;
        var payload = string.Join(SaveRecord.BackupSeparator, PayloadSlots.Select(dataSet.Preferences.ReadSlot));
        if (payload.Length <= LongestEmptyUpload)
            Notify(Texts.NothingToUpload);
        else if (IsFree(busyNotice: Texts.UploadStillRunning))
        {
            checkingSaving = true;
            Watch(signedIn!.Save(payload), TransferPatience, FinishUpload);
        }
    }

    public void LoadDataToDevice(DataSet dt)
    {
        dataSet = dt;
        if (!IsFree(busyNotice: Texts.DownloadStillRunning))
            return;
        checkingLoadingToDevice = true;
        Watch(signedIn!.Load(), TransferPatience, LoadDataFinal);
    }

    /// <summary>
    /// Replaces all slots at once, or none when any piece is neither empty nor a record that the game can load. The
    /// autosave stays when the payload has no piece for it.
    /// </summary>
    public void LoadDataFinal(string? s)
    {
        EndWatch();
        // Zip stops at the shorter side, so a payload without an autosave piece gives pairs for
        // the other slots only. A text of 50 characters or fewer gives no pairs and fails the
        // count below.
        var slots = s is { Length: > LongestEmptyDownload }
            ? PayloadSlots.Select(Diary.Key).Zip(s.Split(SaveRecord.BackupSeparator)).ToArray()
            : [];
        if (slots.Length < Diary.SlotCount || !slots.All(slot => slot.Second == "" || dataSet.CanStore(slot.Second)))
        {
            ui.ShowInfoPanel(Texts.NoBackup);
            return;
        }
        var written = dataSet.Preferences.Write(slots);
        ui.ShowInfoPanel(written ? Texts.BackupRestored : Texts.SaveFailed);
    }

    void CheckTime_save()
    {
        EndWatch();
        Notify(Texts.UploadStillRunning);
    }

    void CheckTime_load()
    {
        EndWatch();
        Notify(Texts.DownloadStillRunning);
    }

    void FinishLogin(IGameServices? client)
    {
        // Must be set before ShowCloudPanel, which asks isAuth whether to offer the transfers or
        // the sign-in question.
        signedIn = client;
        if (isAuth())
            ts.ShowCloudPanel();
        else
            Notify(Texts.SignInFailed);
        EndLogin();
    }

    void FinishUpload(bool stored)
    {
        EndWatch();
        ui.ShowInfoPanel(stored ? Texts.BackupStored : Texts.BackupFailed);
    }

    /// <summary>
    /// Without a sign-in this starts one, which fills the task field and so gives false: the
    /// transfer is not queued, and the player has to ask again.
    /// </summary>
    bool IsFree(int busyNotice)
    {
        if (!isAuth())
            Login(dataSet);
        else if (work is not null)
            Notify(busyNotice);
        return work is null;
    }

    // The work may outlast the waiting panel. Its outcome is acted on whenever it comes.
    void Watch<T>(Task<T> task, float patience, Action<T> done)
    {
        work = task;
        finish = () => done(task.Result);
        checkingTimes = patience;
        loadingPanel.Active = true;
    }

    void EndWatch()
    {
        loginChecking = checkingSaving = checkingLoadingToDevice = false;
        loadingPanel.Active = false;
    }

    void Notify(int text) => ui.ShowNotice(text, NoticeSeconds);
}
