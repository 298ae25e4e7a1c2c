/*
 * Checks the XML tables of items, magic, enemies and texts: how DataSet reads them, how they are
 * written back and how the content checker finds mistakes in them. The reading tests lay a few
 * small tables over the real content, with rows that cover special marks, repeated ids and missing
 * entries. The checker tests swap in one faulty table and look for the expected message. The last
 * test feeds the parser broken text.
 */
using CsCheck;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public sealed class TableTests
{
    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""";

    static readonly Resources Content = TestHost.ContentWith(
        TableText.Of(
            "itemInfoXML",
            """<Stat id="none"/><Stat id="tea" area=",Beach,TopHill" power="0.3"/><Other id="jam" power="1.50"/>"""
        ),
        TableText.Of(
            "itemNameXML_en",
            """<Stat id="none"/><Stat id="tea" name="Tea" explain="Heals^n#power%"/><Stat id="jam" name="Jam" explain="x#power"/>"""
        ),
        TableText.Of("magicInfoXML", """<Stat ID="mediaObj_1"/><Stat ID="m#innc1fire"/>"""),
        TableText.Of("magicNameXML_en", """<Stat id="mediaObj_1" name="Wick"/><Stat id="m#innc1fire" name="Ring"/>"""),
        TableText.Of("talkListXML_en", """<Item talkID="7" emotion="sad" talkText="No #tea$^nleft"/>"""),
        TableText.Of("StoryTextXML_en", """<Item StoryTextID="7" StoryText="No #tea$^nleft"/>"""),
        TableText.Of(
            "infoTextXML_en",
            """
            <Item infoTextID="1" infoText="a^n^nb@note"/><Item infoTextID="1" infoText="second"/>
            <Item infoTextID="2" infoText="#name:Rodoz2"/><Item infoTextID="3" infoText="#name:nobody"/>
            <Item infoTextID="4" infoText="#tea$, #tea$ and #jam$"/><Item infoTextID="5" infoText="$ #tea$"/>
            <Item infoTextID="76" infoText="{ At"/><Item infoTextID="178" infoText="Nowhere"/>
            """
        ),
        ("ItemSprites/itemSprite_jam.svg", Square),
        ("Enemys/enemySprite_newt.svg", Square)
    );

    [Fact]
    public void TextsArePreparedOnceAndFoundByNumber()
    {
        var data = new TestGame(content: Content).Data;

        // Of two rows with id 1 the first counts, "^n" becomes a line break, and the text from '@'
        // on is dropped. Only one item is put in per text, at each place it occurs, so #jam$ stays
        // in row 4, and a '$' before the mark leaves row 5 as it is. Number 6 has no row and gives
        // an empty text.
        Assert.Equal(
            ["a\n\nb", "Rodoz", "", "Tea, Tea and #jam$", "$ #tea$", ""],
            Enumerable.Range(1, 6).Select(data.GetInfoText)
        );
        Assert.Equal("No #tea$\nleft", data.GetStoryText(7));
        // GetTalkText also sets nowTalkEmotion. The missing row 8 leaves it alone, so "sad" from
        // row 7 is still there.
        Assert.Equal(("No Tea\nleft", "", "sad"), (data.GetTalkText(7), data.GetTalkText(8), data.nowTalkEmotion));
    }

    [Fact]
    public void ItemsAreNamedAndExplainedWithOrWithoutACount()
    {
        var data = new TestGame(content: Content).Data;

        // The count after '+' is ignored. With "#power%" the 0.3 is shown as 30%, while a plain
        // "#power" keeps the written "1.50". The places come under the heading from text 76, and
        // an item without an area gets text 178 instead.
        Assert.Equal("Heals\n30%\n\n{ At }\nLamp Strand\nThe Empty Hook", data.GetItemExplain("tea+4"));
        Assert.Equal("x1.50\n\n{ At }\nNowhere", data.GetItemExplain("jam"));
        // Names of media and circles are found through the same call as those of items, and an
        // unknown id gives an empty name.
        Assert.Equal(
            ["Jam", "Wick", "Ring", ""],
            new[] { "jam+2", "mediaObj_1", "m#innc1fire", "odd" }.Select(data.GetItemName)
        );
        Assert.Equal((2, 0), (data.GetItemNumForInfo("jam+2"), data.GetItemNumForInfo("odd")));
    }

    [Fact]
    public void PicturesStayInStepWithRowsAndEnemiesFallBackOnTheirKind()
    {
        var data = new TestGame(content: Content).Data;

        // Tea has no picture, and its gap must stay in the list: if it were skipped, jam would get
        // the picture of another row.
        Assert.Null(data.GetItemSprite("tea"));
        Assert.Same(Content.Load<Picture>("ItemSprites/itemSprite_jam"), data.GetItemSprite("jam+2"));
        // There is no picture for "newt_3" itself, so the one for its kind is used. The zovoFriend
        // enemies share the picture "zovo_f".
        Assert.Same(Content.Load<Picture>("Enemys/enemySprite_newt"), data.GetEnemySprite("newt_3"));
        Assert.Same(Content.Load<Picture>("Enemys/enemySprite_zovo_f"), data.GetEnemySprite("zovoFriend_99"));
    }

    [Fact]
    public void BothWrittenFormsReadBack()
    {
        using var folder = new TempFolder();
        List<RecTalk> lines =
        [
            new()
            {
                // The text holds a quotation mark, '<' and '&', which must be escaped in XML, and
                // letters outside ASCII, which depend on the encoding. The columns left unset must
                // come back unset.
                talkID = "3",
                talkText = "<\"Soup\" & 등불>",
                label = "last",
            },
        ];

        Tables.TalkIO.Write(lines, folder["short"]);
        Tables.TalkIO.WriteValue(lines, folder["long"]);

        Assert.Equivalent(lines, Tables.TalkIO.Read(Game.Table.Parse(File.ReadAllText(folder["short"]))));
        Assert.Equivalent(lines, Tables.TalkIO.ReadValue(folder["long"]));
    }

    [Theory]
    [InlineData("itemNameXML_en", """<Stat id="other"/>""", "the same ids in the same order")]
    [InlineData(
        "talkListXML_en",
        """<Item talkID="1"/><Item talkID="1"/>""",
        "talkListXML_en.xml:1: \"1\" has a row already"
    )]
    [InlineData("talkListXML_en", """<Item talkID="1" talkText="#power of #none$"/>""", "can name one item")]
    [InlineData("talkListXML_en", """<Item talkID="1" text="Hm"/>""", "no column \"text\"")]
    [InlineData("infoTextXML_en", "", "no row 900 for Texts.SaveFailed")]
    [InlineData("magicInfoXML", """<Stat ID="m#innc1" power="2" needMp="1"/>""", "and an element")]
    [InlineData("enemyInfoXML", """<Stat enemyID="newt" hp="1.5"/>""", "a whole number as hp")]
    public void TheCheckFindsMistakesInTables(string table, string rows, string problem)
    {
        // Starts from all the real tables and adds the faulty one last to take the place of its
        // namesake. The others are needed because the rules compare tables with one another.
        var files = TestHost.Content.FilesIn("XML/").Select(file => (file, TestHost.Content.ReadFile(file)));
        var content = TestHost.Files([.. files, TableText.Of(table, rows)]);

        // Looks for a part of one message only, since a single faulty table can cause further
        // complaints.
        Assert.Contains(
            ContentChecker.Run(content, new TextTableRule(), new StatTableRule()),
            found => found.Contains(problem)
        );
    }

    [Fact]
    public void TheCheckFindsWhatCodeNamesInVain() =>
        Assert.Equal(
            ["A.cs:2: there is no effect \"nothing\""],
            CodeNames.Missing(
                TestHost.Content,
                "A.cs",
                "PlaySound(\"ok\"); PlaySound(\"spell_\" + n);\nMakeEffect(\"nothing\", at);"
            )
        );

    [Fact]
    public void ADownloadedTextIsATableOrMalformed()
    {
        const string Sample =
            """<?xml version="1.0"?><ItemList><Item infoTextID="1" infoText="a &amp; b"/></ItemList>""";
        // Mixes three kinds of input: a valid table with damage, arbitrary strings, and up to 60
        // characters of XML punctuation, which reach deeper into the parser than random letters
        // do.
        Gen.OneOf(Damage.To(Sample), Gen.String, Gen.Char["<>/=\"a!?&;"].Array[0, 60].Select(c => new string(c)))
            .Sample(
                text =>
                {
                    // Parsing may succeed or throw XmlException. Any other exception escapes and
                    // fails the test, since a caller that expects malformed text would not catch
                    // it.
                    try
                    {
                        Table.Parse(text);
                    }
                    catch (System.Xml.XmlException) { }
                },
                iter: 3000
            );
    }
}
