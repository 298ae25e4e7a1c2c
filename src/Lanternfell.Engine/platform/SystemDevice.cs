using System.Globalization;

namespace Lanternfell.Engine;

/// <summary>The machine that the game runs on.</summary>
public sealed class SystemDevice : IDevice
{
    static readonly string[] MessageLocales = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public string Language =>
        LanguageOf(Environment.GetEnvironmentVariable) ?? LanguageOf(CultureInfo.CurrentUICulture);

    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>
    /// The language a desktop asks for its messages in, as the C library reads it: LC_ALL over LC_MESSAGES over LANG,
    /// each a locale such as "ko_KR.UTF-8". Null where none is set or the locale is the plain "C" one.
    /// </summary>
    public static string? LanguageOf(Func<string, string?> environment)
    {
        var locale = MessageLocales.Select(environment).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        if (locale is null)
            return null;
        var name = locale.Split('.', '@')[0];
        var (language, region) = name.IndexOf('_') is var cut and >= 0 ? (name[..cut], name[(cut + 1)..]) : (name, "");
        if (language is "C" or "POSIX" or "")
            return null;
        return language == "zh" && region is "TW" or "HK" or "MO" ? "zh-Hant" : language.ToLowerInvariant();
    }

    /// <summary>The two-letter code, but "zh-Hant" for Traditional Chinese, which needs texts of its own.</summary>
    static string LanguageOf(CultureInfo culture)
    {
        for (var wider = culture; wider.Name != ""; wider = wider.Parent)
            if (wider.Name == "zh-Hant")
                return wider.Name;
        return culture.TwoLetterISOLanguageName;
    }
}
