using System.Globalization;

namespace Lanternfell.Engine;

/// <summary>The machine that the game runs on.</summary>
public sealed class SystemDevice : IDevice
{
    public string Language => LanguageOf(CultureInfo.CurrentUICulture);

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The two-letter code, but "zh-Hant" for Traditional Chinese, which needs texts of its own.</summary>
    static string LanguageOf(CultureInfo culture)
    {
        for (var wider = culture; wider.Name != ""; wider = wider.Parent)
            if (wider.Name == "zh-Hant")
                return wider.Name;
        return culture.TwoLetterISOLanguageName;
    }
}
