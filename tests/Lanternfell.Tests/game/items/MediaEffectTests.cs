/*
 * Checks which element effects are active on a medium and on its blast, given the circles in its
 * slot. Prepare must write the slot into the game's lists before it makes the object, and the test
 * then calls the effect's method for slot 0. ElementsIn reads the result back as a string of the
 * active children.
 */
namespace Lanternfell.Tests;

public sealed class MediaEffectTests
{
    /// <summary>
    /// The test runner makes a new instance of the class for each case, so no slot or object is
    /// carried over to the next.
    /// </summary>
    readonly TestGame game = new();

    [Theory]
    [InlineData("mediaObj_9fire", "m#innc4ice", "m#innc3thunder", "fire", "ice")]
    [InlineData("mediaObj_1", "m#innc2fire", "m#innc4ice", "fire", "fire")]
    [InlineData("mediaObj_1", "m#innc4ice", "m#innc2fire", "ice", "ice")]
    [InlineData("mediaObj_8thunder", "none", "m#innc2fire", "thunder fire", "none")]
    public void AMediumShowsTheElementsOfItsSlotInTheColourOfTheFirstCircle(
        string medium,
        string first,
        string second,
        string shown,
        string colour
    )
    {
        var look = Prepare("Magics/mediaObj_1", medium, first, second).Need<MediaEffect>();

        look.EffectAll(0, true);

        Assert.Equal(shown, ElementsIn(look.Owner, ""));
        // The colour needn't match the effects shown: in the first case the fire effect is active
        // on the ice material. With no first circle, the basic material is used.
        var expected = colour switch
        {
            "fire" => look.fireMaterial,
            "ice" => look.iceMaterial,
            _ => look.basicMaterial,
        };
        Assert.Same(expected, look.mr!.Material);
    }

    [Theory]
    [InlineData("none", "none", "", "")]
    [InlineData("m#innc1thunder", "m#innc2fire", "thunder fire", "thunder")]
    [InlineData("m#innc4ice", "m#innc1thunder", "thunder ice", "ice")]
    [InlineData("none", "m#innc2fire", "fire", "fire")]
    public void ABlastKeepsTheElementsOfTheCirclesAndOneSphere(
        string first,
        string second,
        string effects,
        string spheres
    )
    {
        // The medium is an ice one throughout, yet ice shows only when a circle has it. The sphere
        // goes to the first circle's element, or to the second's if the first is empty.
        var surface = Prepare("Effects/explosion_mediaObj_0", "mediaObj_10ice", first, second).Child("surfaceEffect");

        surface.Need<MediaEffect>().CheckExplosion(0);
        game.Tick();

        Assert.Equal((effects, spheres), (ElementsIn(surface, ""), ElementsIn(surface, "/explosionSphere")));
    }

    SceneObject Prepare(string template, string medium, string first, string second)
    {
        (game.Data.mediaList, game.Data.magicBufCircle_0, game.Data.magicBufCircle_1) = ([medium], [first], [second]);
        return game.World.Make(template);
    }

    /// <summary>
    /// The order is fixed as thunder, fire, ice, whatever the order of the circles. A missing child
    /// and an inactive one are both left out.
    /// </summary>
    static string ElementsIn(SceneObject thing, string part) =>
        string.Join(' ', "thunder fire ice".Split(' ').Where(e => thing.Find($"{e}Effect{part}") is { Active: true }));
}
