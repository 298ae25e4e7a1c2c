/*
 * Checks how the language is chosen on a first start, from the desktop's locale to the font of the
 * loading text. The first half feeds locale variables to SystemDevice.LanguageOf, and the second
 * starts the game on a device that reports the resulting code. LC_ALL goes before LC_MESSAGES, and
 * that before LANG.
 */
namespace Lanternfell.Tests;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("ko_KR.UTF-8", null, null, "ko", "kr")]
    [InlineData("en_GB.UTF-8", "ja_JP.UTF-8", null, "ja", "ja")]
    [InlineData("ja_JP.UTF-8", "", "zh_CN.UTF-8", "zh", "cn")]
    [InlineData("zh_SG.UTF-8", null, null, "zh", "cn")]
    [InlineData("zh_TW.UTF-8", null, null, "zh-Hant", "en")]
    [InlineData("en_US.UTF-8", "zh_HK.UTF-8@big5", null, "zh-Hant", "en")]
    [InlineData("de_DE.UTF-8", null, null, "de", "en")]
    [InlineData("C.UTF-8", null, null, null, null)]
    public void TheDesktopsLocaleForMessagesChoosesTheLanguageFromTheLoadingBarOn(
        string lang,
        string? messages,
        string? all,
        string? device,
        string? language
    )
    {
        var locale = new Dictionary<string, string?>
        {
            ["LANG"] = lang,
            ["LC_MESSAGES"] = messages,
            ["LC_ALL"] = all,
        };
        // The lookup reads the dictionary and not the real environment, so the result does not
        // depend on the machine.
        Assert.Equal(device, SystemDevice.LanguageOf(name => locale.GetValueOrDefault(name)));
        // The "C" locale names no language, so there is no device code to start a game with.
        if (language is null)
            return;

        var host = new TestHost(platform: standard => standard with { Device = new FakeDevice(device!) });
        host.LoadScene(Scenes.Start);
        host.WaitUntil(() => host.World.SceneName == Scenes.Data);
        host.Tick();
        var loading = host.World.Need("loadingPanel").Need<LoadingPanel>().loadingText;

        // A text without a font of its own is drawn in the interface's sans font, so that one is
        // compared instead.
        Assert.Same(host.World.Load<Font>(Font.PathOf(language, serif: false)), loading.Font ?? host.World.Ui.SansFont);
        Assert.Equal(language, host.World.Platform.Preferences.Read("languageOption"));
    }
}
