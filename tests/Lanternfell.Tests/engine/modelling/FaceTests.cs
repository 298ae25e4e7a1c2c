/*
 * Checks which expression a character's face shows, by playing clips or sending Express and
 * comparing the mesh in view with the expression's own mesh. It covers a face that is part of the
 * character and one worn as a separate rig on the head bone.
 */
namespace Lanternfell.Tests;

public sealed class FaceTests
{
    readonly TestHost host = new();

    [Fact]
    public void AFaceBlinksAndFollowsTheClipUnlessAnExpressionIsHeld()
    {
        var mouse = host.World.Make("Character/villager_2");
        var face = mouse.Need<Face>();

        host.WaitUntil(() => Shows(face, "closeEye"), atMost: 5);
        host.WaitUntil(() => Shows(face, "normal"), atMost: 0.2f);

        mouse.Need<Animator>().Play("hit");
        host.Tick();
        Assert.True(Shows(face, "hurt"));

        mouse.Send(nameof(Face.Express), "happy");
        // An unknown name must leave the held expression as it was.
        mouse.Send(nameof(Face.Express), "no such face");
        host.Wait(1);
        Assert.True(Shows(face, "happy"));
    }

    [Fact]
    public void AWornFaceTakesItsExpressionFromItsOwnStateAndItsMoodFromTheBody()
    {
        var (heroine, rig) = (host.World.Make("Character/vozedoror_0"), host.World.Make("Character/vudarFace"));
        rig.Parent = heroine.Search("Bip001 Head");
        // This offset cancels the head bone's place, so the worn face's origin falls on the
        // heroine's own.
        rig.LocalPosition = new(-0.0446f, 0.044f, 0);
        var face = rig.Child<Face>("face");
        AssertNear(heroine.Position, face.Owner.Position, 0.001f);

        heroine.Need<Animator>().Play("lose");
        host.Tick();
        Assert.True(Shows(face, "out"));

        // The face's own animator now names an expression, which must win over the mood of the
        // body's "lose" clip.
        face.Owner.Need<Animator>().Play("gold_normal", 0.2f);
        host.Tick();
        Assert.True(Shows(face, "gold_normal"));
    }

    static bool Shows(Face face, string expression) =>
        face.View!.Mesh!.Vertices.SequenceEqual(face.Expressions!.MeshOf(expression, blinking: false).Vertices);
}
