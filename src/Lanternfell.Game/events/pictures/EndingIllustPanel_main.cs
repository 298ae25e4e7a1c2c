/*
 * Moves an ending board from part to part and fits it to who came. FocusOn plays the board's
 * motion for a part and has BlurEffect blur the others. OnStart works only on a final board, where
 * it keeps one of two versions of two parts, chosen by the guest and latecomer switches.
 */
namespace Lanternfell.Game;

/// <summary>An ending board: it brings one of its parts into focus at a time.</summary>
public sealed class EndingIllustPanel_main : GameComponent
{
    const float GlideSeconds = 0.8f;
    const float BlurSeconds = 0.3f;

    public List<Animator> anims = [];
    public Animator anim = null!;
    public bool final;

    public void FocusOn(string num)
    {
        anim.Play(num == "5" && !dataSet.switchList[Switches.EndingPair] ? "set_5_2" : "set_" + num, GlideSeconds);
        // The number isn't the index in anims: "2" means part 4 and "4" means part 3. "3" takes
        // part 6 when part 2 is gone. Any other text leaves the blur as it was.
        int? part = num switch
        {
            "0" => 0,
            "1" => 1,
            "2" => 4,
            "3" => anims[2].Exists() ? 2 : 6,
            "4" => 3,
            "5" => 5,
            _ => null,
        };
        if (part is { } kept)
            BlurEffect(kept);
    }

    public void BlurEffect(int exceptNum)
    {
        // Destroyed parts are skipped but keep their place in the list, so the indexes stay right.
        foreach (var (index, part) in anims.Index())
            part.IfAlive()?.Play(index == exceptNum ? "blurOff" : "blur", BlurSeconds);
    }

    protected override void OnStart()
    {
        if (!final)
            return;
        var guest = dataSet.switchList[Switches.EndingGuest];
        var everyoneCame = guest && dataSet.switchList[Switches.EndingLatecomer];
        // The name chosen is the one that goes: when everyone came, the "_op" versions are
        // destroyed and the plain ones stay.
        Owner.Find(everyoneCame ? "main_0_op" : "main_0").Destroy();
        Owner.Find(everyoneCame ? "main_2_op" : "main_2").Destroy();
        if (guest && !everyoneCame)
            Owner.Child<Box>("main_2_op").Offset = new(89, 88);
    }
}
