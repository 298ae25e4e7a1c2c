namespace Lanternfell.Game;

public sealed partial class DataSet
{
    const float LoadDelay = 3;

    /// <summary>The title of the next save, and of that one only.</summary>
    public string inputSaveTitle = "";

    /// <summary>The coming arrival is that of a loaded game, and so takes no game time.</summary>
    public bool hotLoaded;

    int loadingDiaryNum;

    public string GetNowData()
    {
        var record = SaveRecord.Write(this);
        inputSaveTitle = "";
        return record;
    }

    /// <summary>False when the slot could not be written, which the player has then been told.</summary>
    public bool SaveDiary(int num)
    {
        var written = Preferences.Write((Diary.Key(num), GetNowData()));
        if (!written)
            ShowSlotTrouble(Texts.SaveFailed);
        return written;
    }

    public void AutoSave()
    {
        if (SaveDiary(Diary.AutosaveSlot))
            ui.AutoSetSaveInfoText();
    }

    /// <summary>Whether the slot can be loaded; if not, the player is told. Ask before fading the screen out.</summary>
    public bool CheckDiary(int num) => OpenSlot(num) is not null;

    /// <summary>Loads the slot in three seconds. When it is refused, picture and music come back and play goes on.</summary>
    public bool ReadDiary(int num)
    {
        if (!CheckDiary(num))
        {
            ResumeAfterRefusal();
            return false;
        }
        playerObj.IfAlive()?.Parent = null;
        ui.canvas.IfAlive()?.Parent = null;
        eo.eventOperating = true;
        loadingDiaryNum = num;
        World.Input.IgnoreFor(LoadDelay);
        After(LoadDelay, LoadDiaryFinal);
        return true;
    }

    public void LoadDiaryFinal()
    {
        if (!LoadData(loadingDiaryNum))
        {
            eo.eventOperating = false;
            ResumeAfterRefusal();
            return;
        }
        if (playerObj.Exists())
        {
            playerObj.Destroy();
            ui.canvas.Destroy();
            cm.Owner.Destroy();
        }
        bs.battleStart = false;
        ChangeScene(nowSceneName);
    }

    /// <summary>Puts the slot's record into the running game: all of it, or nothing.</summary>
    public bool LoadData(int num)
    {
        if (OpenSlot(num) is not { } record)
            return false;
        hotLoaded = true;
        World.Trace($"{num},{Preferences.ReadSlot(num)}");
        record.LoadInto(this);
        return true;
    }

    /// <summary>Whether a record from elsewhere may go into a slot: it loads, and the backup can carry it.</summary>
    public bool CanStore(string text) => !text.Contains(SaveRecord.BackupSeparator) && Playable(text) is not null;

    SaveRecord? Playable(string text) =>
        SaveRecord.Parse(text) is { } record
        && IsFieldScene(record.Scene)
        && IsFieldScene(record.Home)
        && IsHeroineModel(record.Model)
            ? record
            : null;

    SaveRecord? OpenSlot(int num)
    {
        var text = Preferences.ReadSlot(num);
        if (Playable(text) is { } record)
            return record;
        ShowSlotTrouble(text == "" ? Texts.SlotEmpty : Texts.SlotUnreadable);
        return null;
    }

    // Kept, or the map's name or the next window would clear it before it has been read.
    void ShowSlotTrouble(int text) => ui.ShowInfoTextBar(GetInfoText(text), 3, "top", BarMode.ByTimeKept, "wrong");

    void ResumeAfterRefusal()
    {
        eo.ScreenColorEffect("0,0,0,1", 0, 0.5f);
        PlayNowMapBGM();
    }
}
