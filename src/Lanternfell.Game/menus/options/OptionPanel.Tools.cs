/*
 * Copies one stored diary slot to or from a server as text, and fetches language and enemy tables.
 * SaveUp and SaveDown share Transfer, which takes the typed id and the settings, picks the slot
 * and runs UpFiles or DoDown as a routine that waits for its request. Both routines end in Report,
 * which shows the outcome as a short notice.
 */
namespace Lanternfell.Game;

// The developer tools: saved games to and from a server, and the texts of another language.
public sealed partial class OptionPanel
{
    const int ShortestTransferId = 2;
    /// <summary>
    /// A download under an ordinary id overwrites the record in this slot.
    /// </summary>
    const int TransferSlot = Diary.SlotCount - 1;
    const float NoticeSeconds = 2;

    public SceneObject toolsPanel = null!;
    public Label codeText = null!;
    public Label languageText = null!;

    public void ToggleTools() => toolsPanel.Active ^= true;

    public void SaveUp() => Transfer(UpFiles);

    public void SaveDown() => Transfer(DoDown);

    public void DownloadLanguageXML()
    {
        ui.ShowInfoTextBar("Start Download Language XML Files...", NoticeSeconds);
        Run(DownloadXML());
    }

    /// <summary>A dry run of fetching the enemies' numbers: the table is parsed, but the shipped one stays in use.</summary>
    public IEnumerable<Wait> DownloadStatXML()
    {
        var request = World.Platform.Http.Get(Settings.Load(World.Platform).LanguageUrl("enemyInfoXML.xml"));
        yield return Wait.For(request);
        if (DataSet.TableTextOf(request.Result) is { } body)
            yield return Wait.For(DataSet.ParseAside(body, _ => true));
        World.Find("loadingWaitPanel").Destroy();
    }

    IEnumerable<Wait> DownloadXML() => dataSet.DownloadLanguage(languageText.Text);

    void Transfer(Func<string, string, int, IEnumerable<Wait>> routine)
    {
        var id = codeText.Text;
        // An id of fewer than two characters is dropped without a notice or a request.
        if (id.Length < ShortestTransferId)
            return;
        var settings = Settings.Load(World.Platform);
        Run(
            routine(settings.SaveTransferUrl, id, id == settings.AutosaveTransferId ? Diary.AutosaveSlot : TransferSlot)
        );
    }

    IEnumerable<Wait> UpFiles(string url, string id, int slot)
    {
        // Outside title mode the autosave is written afresh, so that the upload carries the
        // present state of the game; if that save fails, nothing is sent.
        if (slot == Diary.AutosaveSlot && !dataSet.titleMode && !dataSet.SaveDiary(slot))
            yield break;
        var record = dataSet.Preferences.ReadSlot(slot);
        if (record == "")
        {
            ui.ShowInfoTextBar(Texts.SlotEmpty, NoticeSeconds);
            yield break;
        }
        World.Trace(record);
        var request = Post(url, ("action", "save"), ("id", id), ("body", record));
        yield return Wait.For(request);
        // An answer with a body counts as success, whatever the body says.
        Report(request.Result.Body is not null, "Upload Success", Texts.UploadFailed);
    }

    IEnumerable<Wait> DoDown(string url, string id, int slot)
    {
        var request = Post(url, ("action", "load"), ("id", id));
        yield return Wait.For(request);
        var record = request.Result.Body?.Trim() ?? "";
        // A failed request leaves an empty record here. The write is tried only once CanStore
        // accepts the record, and success needs both.
        var stored = dataSet.CanStore(record) && dataSet.Preferences.Write((Diary.Key(slot), record));
        if (stored)
            World.Trace(record);
        Report(stored, "Download Success", Texts.DownloadFailed);
    }

    Task<HttpAnswer> Post(string url, params (string, string)[] form) =>
        World.Platform.Http.Post(url, form.ToDictionary());

    /// <summary>
    /// Success comes as plain words, failure as a text number that is looked up first.
    /// </summary>
    void Report(bool succeeded, string success, int failure) =>
        ui.ShowInfoTextBar(succeeded ? success : dataSet.GetInfoText(failure), NoticeSeconds);
}
