namespace Lanternfell.Game;

public sealed partial class DataSet
{
    /// <summary>An element, and how strongly it works from each place of a slot.</summary>
    sealed record Element(string Word, string InMedium, string InFirstCircle, string InSecondCircle);

    static readonly Element[] Elements =
    [
        new("thunder", "0.5", "0.5", "0.2"),
        new("fire", "4", "3", "2"),
        new("ice", "0.6", "0.5", "0.25"),
    ];

    // The elements admitted so far while one slot is worked out.
    string allEffect = "";

    /// <summary>Admits an element to the slot. Fire and ice shut each other out, and the earlier one wins.</summary>
    public bool CheckAllEffect(string s)
    {
        if ((s == "ice" && allEffect.Contains("fire")) || (s == "fire" && allEffect.Contains("ice")))
            return false;
        if (!allEffect.Contains(s))
            allEffect += s;
        return true;
    }

    /// <summary>The slot's elements: "thunder,fire". The battle pairs them by position with their strengths.</summary>
    public string GetMagicSlotEffect(int num)
    {
        var (medium, first, second) = AdmitElements(num);
        return JoinElements(medium?.Word, first?.Word) + (second is null ? "" : "," + second.Word);
    }

    public string GetMagicSlotEffectPower(int num)
    {
        var (medium, first, second) = AdmitElements(num);
        var whenNotAdmitted = ElementOf(magicBufCircle_1[num]) is null ? "" : "0";
        return $"{JoinElements(medium?.InMedium, first?.InFirstCircle)},{second?.InSecondCircle ?? whenNotAdmitted}";
    }

    (Element? Medium, Element? First, Element? Second) AdmitElements(int slot)
    {
        Element? Admit(string id) => ElementOf(id) is { } element && CheckAllEffect(element.Word) ? element : null;

        allEffect = "";
        var admitted = (Admit(mediaList[slot]), Admit(magicBufCircle_0[slot]), Admit(magicBufCircle_1[slot]));
        allEffect = "";
        return admitted;
    }

    static Element? ElementOf(string id) => Array.Find(Elements, element => id.Contains(element.Word));

    static string JoinElements(string? medium, string? circle) =>
        medium is null || circle is null ? medium + circle : $"{medium},{circle}";
}
