namespace Lanternfell.Tests;

public sealed class FontTests
{
    /// <summary>"骨" and "直" are drawn differently in each of the four: the face must come from its family.</summary>
    [Theory]
    [InlineData("kr", "KR")]
    [InlineData("ja", "JP")]
    [InlineData("cn", "SC")]
    [InlineData("tw", "TC")]
    [InlineData("en", "KR")]
    public void EachLanguageDrawsHanziInTheFaceOfItsOwnFamily(string language, string form)
    {
        foreach (var (serif, family) in new[] { (false, "Noto Sans CJK "), (true, "Noto Serif CJK ") })
        {
            var font = TestHost.Content.Load<Font>(Font.PathOf(language, serif));
            Assert.Null(font.Complaint);
            foreach (var character in "骨直등")
            {
                Assert.True(font.Covers(character));
                Assert.Equal(family + form, font.GlyphOf(character).Face.FamilyName);
            }
        }
    }
}
