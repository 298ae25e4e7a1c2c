/*
 * Checks that the heroine's bodies work in a running game, and that a character can hold a prop.
 * The form test plays once per entry in Forms: it sends the form across the ground by a click,
 * then opens a talk to look at its portrait. The book test compares the prop's placing with its
 * holder's.
 */
namespace Lanternfell.Tests;

public sealed class CastTests
{
    /// <summary>
    /// Eleven forms: the bird, and outfits 1 to 11 without 4.
    /// </summary>
    public static TheoryData<string> Forms =>
        [
            DataSet.BirdModel,
            .. from outfit in Enumerable.Range(1, 11) where outfit != 4 select "vozedoror_" + outfit.ToText(),
        ];

    [Theory, MemberData(nameof(Forms))]
    public void EveryFormWalksComesToRestAndHasAPortrait(string form)
    {
        var game = new ScriptGame(
            "CharacterTalk:Vozedoror::940 | EndEvent:End",
            prepare: data => data.playerObjName = form
        );
        game.Wait(2);
        var start = game.Heroine.Position;

        game.Click(new Vector2(1500, 700));
        game.Wait(5);

        Assert.True(Vector3.Distance(start, game.Heroine.Position) > 2);
        Assert.Equal("idle", game.Heroine.Need<Animator>().State);
        game.Start().Tick(2);
        Assert.IsType<PosedPicture>(game.World.Need("illustPanel/body/image").Need<Image>().Picture);
    }

    [Fact]
    public void VuzezHoldsTheRecipeBookBeforeHimAndTheRightWayUp()
    {
        var game = new ScriptGame(
            objects: "vuzez: { extends: Character/Vuzez, Model: Character/Vuzez }\nmBook: { at: [3, 0, 3] }"
        );

        game.Field.SetMakingBookToVuzezHand();

        var book = game.World.Need("mBook");
        AssertNear(new(0, 0.7f, 0.35f), book.Position - game.World.Need("vuzez").Position, 0.15f);
        // A turned up vector with Y of at least 0.9 means a tilt of about 26 degrees at most.
        Assert.InRange(Vector3.UnitY.Turned(book.Rotation).Y, 0.9f, 1);
        Assert.Equal(1, book.Scale.X, 0.01f);
    }
}
