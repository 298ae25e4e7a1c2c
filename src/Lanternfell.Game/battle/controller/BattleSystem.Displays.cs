/*
 * Shows the numbers that float over fighters, builds the three-ringed magic circles and fades the
 * enemies' bars. Damage and recovery counts share MakeCount, which makes and sizes the panel
 * before the number is set. The bars in miniBarCG are added by AddNewEnemy and dropped when a
 * battle starts or ends.
 */
namespace Lanternfell.Game;

public sealed partial class BattleSystem
{
    /// <summary>The enemies' floating bars.</summary>
    readonly List<Group> miniBarCG = [];

    public CountPanel ShowDamageCount(long num, SceneObject tg, float sizeRate2, float numSpeed, string type)
    {
        // The number follows the character's attackPoint, or the target itself when there is none.
        var panel = MakeCount("countPanel", tg.Get<CharacterBasic>()?.attackPoint ?? tg, sizeRate2, numSpeed, type);
        // Only a zero can count as luck, and the flag is set before SetNum is called.
        panel.luckMode = num == 0 && skill_mo is { luckyMode: true };
        panel.SetNum(num);
        return panel;
    }

    public CountPanel ShowRecoverCount(long num, SceneObject tg, float sizeRate2, float numSpeed, string type)
    {
        var panel = MakeCount("countPanel2", tg, sizeRate2, numSpeed, type);
        panel.SetNum(num);
        return panel;
    }

    /// <summary>Three rings, each showing a medium or a circle. The caller owns it.</summary>
    public SceneObject MakeMagicCircle(Vector3 pos, string c1, string c2, string c3) =>
        MakeRings("Magics/magicCircle", pos, [c1, c2, c3]);

    /// <summary>The circle that stays while a summon charges.</summary>
    public SceneObject MakeMagicCircle_continue(Vector3 pos, string c1, string c2, string c3) =>
        MakeRings("Magics/magicCircle_continue", pos, [c1, c2, c3]);

    public void HideMiniBars() => HideMiniBars(false);

    public void HideMiniBars(bool withFieldMenu) => SetBarsAlpha(0, withFieldMenu);

    public void ShowMiniBars() => ShowMiniBars(false);

    public void ShowMiniBars(bool withFieldMenu) => SetBarsAlpha(1, withFieldMenu);

    void SetBarsAlpha(float alpha, bool withFieldMenu)
    {
        if (withFieldMenu)
            Hud.Owner.Need<Group>().Alpha = alpha;
        // Bars are only made transparent, not destroyed, so ShowMiniBars can bring them back.
        miniBarCG.ForEach(bar => bar.Alpha = alpha);
    }

    CountPanel MakeCount(string template, SceneObject over, float size, float speed, string type)
    {
        var panel = ui.MakePanel(template, 3, false).Need<CountPanel>();
        (panel.targetObjTrans, panel.sizeRate2, panel.aSpeed, panel.type) = (over, size, speed, type);
        panel.Owner.LocalScale *= size;
        return panel;
    }

    SceneObject MakeRings(string template, Vector3 position, string[] names)
    {
        var circle = World.Make(template, position);
        // Index counts from 0, so three names fill the children c_0 to c_2, and the same number is
        // passed on to choose the texture.
        foreach (var (i, name) in names.Index())
            circle.Child<Sprite>($"c_{i.ToText()}/plan_1x1").Picture = dataSet.GetMagicTexture(name, i);
        return circle;
    }
}
