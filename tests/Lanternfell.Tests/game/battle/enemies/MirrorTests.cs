/*
 * Duels the enemy of Skill_mirror, checking its opening loss of 4000, that a wound dealt to it
 * costs her the same hp, and that a win leaves just its attackPoint child.
 */
namespace Lanternfell.Tests;

public sealed class MirrorTests
{
    [Fact]
    public void TheImageStrikesFourfoldSharesItsWoundsAndVanishes()
    {
        var duel = new Duel(Skill_mirror.Id);
        var image = duel.Foe;
        Assert.Equal([4000], duel.Play(1));

        duel.WaitForMenu();
        var hers = duel.Her.hp;
        duel.Choose("normalAttack");
        duel.WaitUntil(() => image.hp < image.maxHp);
        Assert.Equal(image.maxHp - image.hp, hers - duel.Her.hp);

        duel.Win();
        Assert.Equal(["attackPoint"], image.Owner.Children.Select(child => child.Name));
    }
}
