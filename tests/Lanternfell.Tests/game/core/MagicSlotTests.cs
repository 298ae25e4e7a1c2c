/*
 * Checks how the medium and two circles of a magic slot combine into elements, strengths, power,
 * MP cost and description. A small pair of magic tables takes the place of the real ones, so the
 * expected numbers can be worked out from the rows written here. Fill puts the three parts into
 * slot 0, and the tests read that slot back through DataSet.
 */
namespace Lanternfell.Tests;

public sealed class MagicSlotTests
{
    static readonly Resources Content = TestHost.ContentWith(
        TableText.Of(
            "magicInfoXML",
            """
            <Stat ID="mediaObj_1" power="10+1.5" needMp="30,0.1"/>
            <Stat ID="m#innc1fire" power="1.25" needMp="10"/><Stat ID="m#innc2thunder" power="1.1" needMp="5"/>
            """
        ),
        TableText.Of(
            "magicNameXML_en",
            """
            <Stat id="mediaObj_1" name="Wick" explain="#num and #power%"/>
            <Stat id="m#innc1fire" name="Red" explain="#num and #power%"/><Stat id="m#innc2thunder" name="Yellow"/>
            """
        )
    );

    readonly DataSet data = new TestGame(content: Content).Data;

    /// <summary>
    /// An element is dropped where it meets its opposite: the fire circle on an ice medium in the
    /// second row leaves "ice" alone, and the ice circle after fire in the fifth row adds nothing.
    /// </summary>
    [Theory]
    [InlineData("mediaObj_9fire", "m#innc4ice", "m#innc2fire", "fire,fire", "4,2")]
    [InlineData("mediaObj_10ice", "m#innc2fire", "none", "ice", "0.6,")]
    [InlineData("mediaObj_1", "m#innc1thunder", "none", "thunder", "0.5,")]
    [InlineData("mediaObj_1", "none", "m#innc2fire", ",fire", ",2")]
    [InlineData("mediaObj_8thunder", "m#innc2fire", "m#innc4ice", "thunder,fire", "0.5,3,0")]
    [InlineData("none", "none", "none", "", ",")]
    public void FireAndIceShutEachOtherOut(
        string medium,
        string first,
        string second,
        string elements,
        string strengths
    )
    {
        Fill(medium, first, second);

        Assert.Equal((elements, strengths), (data.GetMagicSlotEffect(0), data.GetMagicSlotEffectPower(0)));
    }

    [Fact]
    public void CirclesMultiplyInTurnAndAddTheirCost()
    {
        Fill("mediaObj_1", "m#innc1fire", "m#innc2thunder");
        (data.stats.sp, data.stats.maxMp, data.stats.powerRate) = (7, 255, 1);
        data.stats.statLevel[Training.MpSaving] = 3;

        // The costs fit a factor of 0.8 at this MpSaving level: 30 + 0.1 × 255 = 55.5, 10 and 5
        // become 44, 8 and 4. Power is floored at each step: 10 + 1.5 × 7 = 20.5 gives 20, × 1.25
        // gives 25, × 1.1 = 27.5 gives 27.
        Assert.Equal(44 + 8 + 4, data.GetMagicSlotMP(0));
        Assert.Equal(
            "Wick\n\n10 and 150%\n\n+[First circle] Red\n+[Second circle]Yellow\n\nPower : 27\nMP cost : 56",
            data.GetMagicSlotInfo(0, "mediaObj_1")
        );
        data.stats.statLevel[Training.MagicPower] = 5;
        Assert.Equal(32, data.GetMagicSlotPower(0));
    }

    [Fact]
    public void AnUnknownIdExplainsNothingButIsNamedLikeTheLastOne()
    {
        Assert.Equal("Wick\n\n10 and 150%\n\nMP cost : 30+10% of max MP", data.GetMagicNameAndExplain("mediaObj_1+1"));
        Assert.Equal("#num and 125%\n\nMP cost : 10", data.GetMagicExplain("m#innc1fire"));
        // GetMagicName answers an unknown id with the name found last, here that of the circle
        // asked for just above, so the order of these calls matters.
        Assert.Equal(("\n\n", "Red"), (data.GetMagicNameAndExplain("none"), data.GetMagicName("none")));
    }

    void Fill(string medium, string first, string second) =>
        (data.mediaList, data.magicBufCircle_0, data.magicBufCircle_1) = ([medium], [first], [second]);
}
