/*
 * Loads each outfit's template on its own and looks up meshes and bones by path from its root, so
 * a missing or renamed node fails that outfit's case.
 */
namespace Lanternfell.Tests;

public sealed class HeroineModelTests
{
    const string Chest = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1";

    public static TheoryData<string> Outfits => [.. TestHost.Content.List<Template>("Character/vozedoror_")];

    [Theory]
    [MemberData(nameof(Outfits))]
    public void EveryOutfitHasWhatTheGameLooksFor(string path)
    {
        var heroine = TestHost.Content.Load<Template>(path).Root;

        string[] meshes = ["body", "cloth_top", "leg", "head", "hair", "hair/crown"];
        var nails = Enumerable.Range(0, 4).Select(i => $"{Chest}/bone_robeRight_0/bone_robeRight_1/bone_nail_{i}/nail_{i}");
        Assert.All(meshes.Concat(nails), mesh => Assert.NotNull(heroine.Child<MeshView>(mesh).Mesh));

        var hand = heroine.Child($"{Chest}/Bip001 Neck/Bip001 R Clavicle/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand");
        // Exactly five: an extra child on the hand fails as a missing one does.
        Assert.Equal(5, hand.Children.Count);

        string[] chains = ["scarf", "skirt", "backHair", "robe", "sideHair"];
        // The second bone must itself have a child, so a chain passes only when at least three
        // deep.
        Assert.All(chains, chain => Assert.NotEmpty(heroine.Search($"bone_{chain}_0/bone_{chain}_1")!.Children));
    }
}
