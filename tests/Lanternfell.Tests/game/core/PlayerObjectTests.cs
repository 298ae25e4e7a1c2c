/*
 * Checks what happens to the heroine's object when her model is replaced, when she travels in bird
 * form and when the device has little or much memory. The tests start a TestGame, change the
 * model, scene or device, and then look at both the object in the world and what DataSet recorded
 * about it. The switches from 162 to 173 mirror the model she wears, so they are checked along
 * with its name.
 */
namespace Lanternfell.Tests;

public sealed class PlayerObjectTests
{
    [Fact]
    public void AChangeOfModelIsRecordedAndCanBeUndone()
    {
        var game = new TestGame();
        // Destroys the present heroine, makes the new model and lets one tick pass so that the
        // exchange is complete. The result joins the recorded name and the numbers of the switches
        // that are on, so a switch left over from the last model would show as extra digits.
        string Wear(string model)
        {
            game.Heroine.Destroy();
            game.Data.MakeObject("Character/" + model, Vector3.Zero);
            game.Tick();
            Assert.Same(game.Heroine, game.World.Find("playerObj"));
            return $"{game.Data.playerObjName}:{string.Concat(Enumerable.Range(162, 12).Where(n => game.Data.switchList[n]))}";
        }

        Assert.Equal("vozedoror_0:162", Wear("vozedoror_ori"));
        Assert.Equal("vozedoror_7:169", Wear("vozedoror_7"));
        Assert.True(game.Heroine.Child<BoxCollider>("eventChecker").Enabled);
        Assert.Equal("vozedoror_0:162", Wear("vozedoror_ori"));
        // Asking for "vozedoror_ori" while it is already worn goes back to the model worn before
        // it, so this repeated call gives a different result from the one above.
        Assert.Equal("vozedoror_7:169", Wear("vozedoror_ori"));

        // This model is recorded without its "-1" suffix, has springs but no Player, and leaves
        // the whole range of model switches off.
        var gold = game.Data.MakeObject("Character/vozedoror_4-1", Vector3.Zero);
        Assert.Equal("vozedoror_4", game.Data.playerObjName);
        Assert.True(gold.Get<Player>() is null && gold.Get<SpringManager>() is not null);
        Assert.DoesNotContain(true, game.Data.switchList[162..174]);
    }

    [Fact]
    public void TheBirdGainsNothingByTravelling()
    {
        var game = new TestGame(prepare: data =>
            (data.playerObjName, data.stats.equipName) = ("bird_vudar", "pendant1")
        );
        var parts = game.Heroine.AllInTree<Component>().Count();

        game.GoTo(TestGame.Yard);

        // An equal count shows that arriving attaches no component a second time. Assert.Single
        // also fails if a second attackPoint appears.
        Assert.Equal(parts, game.Heroine.AllInTree<Component>().Count());
        Assert.Equal(
            new(0, 0.55f, 0.4f),
            Assert.Single(game.Heroine.Children, part => part.Name == "attackPoint").LocalPosition
        );
    }

    /// <summary>
    /// The first two rows stand on either side of the limit: 2399 gives tier 0 with 6 spring bones,
    /// 2400 gives tier 2 with 10. In the last row int.MaxValue leaves the picture height without a
    /// practical limit.
    /// </summary>
    [Theory]
    [InlineData(2399, 0, 720, 6)]
    [InlineData(2400, 2, 720, 10)]
    [InlineData(4400, 3, 1080, 10)]
    [InlineData(6100, 4, int.MaxValue, 10)]
    public void MemoryDecidesTheQuality(int megabytes, int tier, int lines, int springs)
    {
        var game = new TestGame(
            switches: [330],
            platform: standard => standard with { Device = new FakeDevice("en", megabytes) }
        );

        Assert.Equal((tier, lines), (game.Data.qualityMode, game.World.PictureHeightLimit));
        Assert.Equal(springs, game.Heroine.Need<SpringManager>().Bones.Count);
        Assert.False(game.Heroine.Search("crown")!.Active);
    }
}
