using System.Runtime.CompilerServices;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public sealed class TranslationCheckTests
{
    /// <summary>
    /// English, a Korean that is right, and a Japanese with one mistake of each kind: a row missing, a row extra, an id
    /// of "#name:" changed, a closing colour tag broken and a line break dropped, and a character that no font has.
    /// </summary>
    static Resources Fixture()
    {
        var tables = Directory
            .GetFiles(FolderOfThisFile("translations"), "*.xml")
            .Select(path => ($"XML/{Path.GetFileName(path)}", File.ReadAllText(path)));
        var fonts = TestHost
            .Content.Files.Where(file => file.StartsWith("Fonts/"))
            .Select(file => (file, TestHost.Content.ReadFile(file)));
        return TestHost.Files([.. tables, .. fonts]);
    }

    [Fact]
    public void EachMistakeOfATranslationIsReportedAtItsRow()
    {
        var problems = ContentChecker.Run(Fixture(), new TranslationRule());

        string[] expected =
        [
            "content/XML/infoTextXML_ja.xml:1: there is no row \"4\"",
            "content/XML/infoTextXML_ja.xml:4: infoText must hold what English holds: \"#name:Zovo\"; it holds \"#name:Zobo\"",
            "content/XML/infoTextXML_ja.xml:5: infoText must hold what English holds: \"#gold$\" \"</color>\" \"<color=#ffd700>\" \"^n\"",
            "content/XML/infoTextXML_ja.xml:6: \"5\" is no row of English",
            "content/XML/talkListXML_ja.xml:3: the fonts of this language can't draw \"𓂀\" (U+13080)",
        ];
        Assert.Equal(expected.Length, problems.Count);
        foreach (var (problem, start) in problems.Zip(expected))
            Assert.StartsWith(start, problem);
    }

    static string FolderOfThisFile(string folder, [CallerFilePath] string file = "") =>
        Path.Combine(Path.GetDirectoryName(file)!, folder);
}
