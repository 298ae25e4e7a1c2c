using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>
/// The opening and the first act by pointer, on a machine that speaks another language: every text is found in its
/// tables, no label runs out of its box on the way, and nothing is logged. Traditional Chinese, which no system
/// language chooses, is downloaded at the title from the published folder first.
/// </summary>
public abstract class LanguagePlaythroughTests(string device, string language)
{
    /// <summary>How often the labels on screen are measured, in ticks.</summary>
    const int LookEvery = 15;

    [Fact]
    public void TheFirstActIsPlayedInItsOwnLanguage()
    {
        using var sandbox = new Sandbox { Device = new FakeDevice(device) };
        using var shelf = language == "tw" ? Shelf(sandbox) : null;
        var world = sandbox.Launch(PlaythroughTests.Launch.Unforgiving, seed: 1);
        SortedSet<string> overflowing = new(StringComparer.Ordinal);
        var ticks = 0;
        var player = new Autoplayer(
            world,
            () =>
            {
                world.Tick();
                if (++ticks % LookEvery == 0)
                    foreach (var label in world.Active<Label>().Where(label => label.Overflows))
                        overflowing.Add($"{world.SceneName}: {label.Owner.Path} ({label.Box.Area.Size}): {label.Text}");
            }
        );
        if (shelf is not null)
            Download(player, language);

        foreach (var beat in new FirstAct(player).Beats)
            beat.Play();

        Assert.Equal(language, player.Game.language);
        Assert.Equal(3, player.Game.fame);
        Assert.Empty(sandbox.Problems);
        Assert.True(overflowing.Count == 0, string.Join('\n', overflowing));
    }

    /// <summary>Serves the repository's published folder on loopback and points the game's setting at it.</summary>
    static ShelfServer Shelf(Sandbox sandbox)
    {
        var server = new ShelfServer(LanguageShelf.Folder, LanguageShelfTests.FreePort());
        File.WriteAllText(Path.Combine(sandbox.Folder, Settings.FileName), $"languageHost: {server.Address}");
        return server;
    }

    static void Download(Autoplayer player, string code)
    {
        player.WaitUntil(() => player.World.SceneName == Scenes.Title, "the title is shown", atMost: 60);
        player.Click("button_language");
        player.Click("code");
        player.World.Input.Type(code);
        player.Click("button_download");
        // The tables come over the network, outside the game's clock: each tick gives them a moment to arrive.
        player.WaitUntil(
            () => SpinWait.SpinUntil(() => player.Game.language == code, 10),
            $"\"{code}\" is downloaded",
            atMost: 60
        );
        // A table that failed to come would leave its texts in the system's language, and the act would lose its way.
        var newGame = Tables.InfoXML.Read(player.World.Resources, code).Single(row => row.infoTextID == "595").infoText;
        player.WaitUntil(
            () => player.World.Active<TitleScene>()[0].startText.Text == newGame,
            $"the title reads \"{newGame}\""
        );
        player.Click("button_shut");
    }
}

public sealed class KoreanPlaythroughTests() : LanguagePlaythroughTests("ko", "kr");

public sealed class JapanesePlaythroughTests() : LanguagePlaythroughTests("ja", "ja");

public sealed class SimplifiedChinesePlaythroughTests() : LanguagePlaythroughTests("zh", "cn");

public sealed class TraditionalChinesePlaythroughTests() : LanguagePlaythroughTests("zh-Hant", "tw");

public sealed class EnglishPlaythroughTests() : LanguagePlaythroughTests("en", "en");
