namespace Lanternfell.Game;

/// <summary>A fixed label of a template: it takes its text from the tables when it is first shown.</summary>
public sealed class UIText : GameComponent, IShowsTexts
{
    public bool font_serif;

    [Main]
    public int infoTextNum = -1;
    public int talkTextNum = -1;

    /// <summary>Each target in the text gives way to its string, which may name a row, as in "#itemNamepotion".</summary>
    public string[] replaceTarget = [];
    public string[] replaceString = [];

    /// <summary>Appended to the text: info texts by number, and punctuation as it stands.</summary>
    public string[] addString = [];

    string? templateText;

    public void ShowTexts()
    {
        var label = Owner.Need<Label>();
        label.Serif |= font_serif;
        var text =
            infoTextNum >= 0 ? dataSet.GetInfoText(infoTextNum)
            : talkTextNum >= 0 ? dataSet.GetTalkText(talkTextNum)
            : templateText ??= label.Text;
        for (var i = 0; i < replaceTarget.Length; i++)
            text = text.Replace(replaceTarget[i], Resolve(replaceString[i]));
        foreach (var entry in addString)
            text += entry.AsSpan().ContainsAny("\n,|:<>") ? entry : dataSet.GetInfoText(entry.ToInt());
        label.Text = text;
    }

    protected override void OnStart() => ShowTexts();

    string Resolve(string entry)
    {
        return Marked("#itemName", id => dataSet.itemNameInfo.Find(row => row.id == id)?.name)
            ?? Marked("#itemExplain", id => dataSet.itemNameInfo.Find(row => row.id == id)?.explain)
            ?? Marked("#magicName", id => dataSet.magicNameStats.Find(row => row.id == id)?.name)
            ?? Marked("#magicExplain", id => dataSet.magicNameStats.Find(row => row.id == id)?.explain)
            ?? Marked("#infoText", number => dataSet.GetInfoText(number.ToInt()))
            ?? entry;

        string? Marked(string marker, Func<string, string?> lookUp)
        {
            var id = entry.Replace(marker, "");
            return id == entry ? null : lookUp(id) ?? id;
        }
    }
}
