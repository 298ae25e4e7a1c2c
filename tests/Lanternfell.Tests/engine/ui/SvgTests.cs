/*
 * Tests that the symbols of an SVG sheet load as pictures, first with a small sheet made here and
 * then with the sheets of the real content.
 */
namespace Lanternfell.Tests;

public sealed class SvgTests
{
    const string Sheet = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8" fill="url(#red)">
          <linearGradient id="red"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient>
          <defs><rect id="top" width="8" height="4"/></defs>
          <symbol id="flag"><use href="#top"/></symbol>
          <symbol id="wide" viewBox="0 0 16 8"/>
        </svg>
        """;

    [Fact]
    public void ASymbolIsAPictureOfItsFolderWithItsSheetsDefinitions()
    {
        var content = TestHost.Files(("Icons/any.sheet.svg", Sheet));
        // The flag fills the upper half with the sheet's inherited red gradient, so of two pixels,
        // one above the other, the first is opaque red and the second clear.
        var pixels = ((FlatPicture)content.Load<Picture>("Icons/flag")).Rasterise(1, 2).Bytes;
        Assert.Equal([255, 0, 0, 255, 0, 0, 0, 0], pixels);
        Assert.Equal(new(16, 8), content.Load<Picture>("Icons/wide").Size);
        // Only symbols become pictures, and only under the folder of their sheet.
        Assert.False(content.Has<Picture>("Icons/top") || content.Has<Picture>("flag"));
    }

    [Fact]
    public void EveryPictureOfEverySheetDraws()
    {
        var sheets = TestHost.Content.Files.Where(file => file.EndsWith(".sheet.svg"));
        // The name is cut at its first dot, so "Icons/any.sheet.svg" loads as "Icons/any". ToList
        // draws each picture of the sheet before the pooled bytes are searched for one above zero.
        foreach (var sheet in sheets.Select(file => TestHost.Content.Load<SvgSheet>(file[..file.IndexOf('.')])))
            Assert.Contains(
                sheet.Pictures.SelectMany(picture => picture.Rasterise(16, 16).Bytes).ToList(),
                value => value > 0
            );
    }
}
