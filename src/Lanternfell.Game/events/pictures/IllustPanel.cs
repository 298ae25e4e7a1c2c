/*
 * Shows pictures in a row of image slots, each new one fading in over the one before. SetIllust
 * and CloseIllust only set up a fade, and OnFrame carries it on, with closing taking precedence
 * over a fade-in. The end of a fade-in calls DoNextEvent if eo.el exists, and the end of a
 * fade-out destroys the panel and calls it in any case.
 */
namespace Lanternfell.Game;

/// <summary>Cross-fades story pictures over the screen; in list mode it is the title's gallery.</summary>
public sealed partial class IllustPanel : GameComponent
{
    /// <summary>
    /// The index of the last slot, so illustImage needs at least five entries.
    /// </summary>
    const int LastSlot = 4;

    public List<Image> illustImage = [];
    public Group cg = null!;
    public Group cg2 = null!;
    public List<Animator> illustAnim = [];
    public List<SceneObject> particleList = [];

    /// <summary>The slot in front.</summary>
    int num = -1;

    /// <summary>The slots have wrapped round: the last one fades out over the first.</summary>
    bool backImage;
    bool fadeOn;
    bool closing;
    /// <summary>
    /// Progress of the fade, used directly as alpha: it rises from 0 to 1 when a picture comes in
    /// and falls from 1 to 0 on closing.
    /// </summary>
    float myTimes;
    /// <summary>
    /// The length of the fade and not a speed, since OnFrame divides by it.
    /// </summary>
    float timeSpeed;

    Image Front => illustImage[num];

    public void SetIllust(string s, float times)
    {
        // After slot 4 comes slot 0, which lies beneath it and couldn't be seen fading in. Slot 0
        // is therefore made fully visible at once, and FadeIn uncovers it by fading slot 4 out.
        backImage = num == LastSlot;
        num = backImage ? 0 : num + 1;
        if (backImage)
            Front.Colour = Colour.White;
        Front.Picture = World.Resources.TryLoad<Picture>(EventOperator.PictureFolder + s);
        // The last picture's particles go out before Stage lights those of the new one. The
        // gallery skips Stage, so its pictures appear without them.
        particleList.ForEach(particles => particles.Active = false);
        if (!listMode)
            Stage(s);
        (fadeOn, myTimes, timeSpeed) = (true, 0, times);
    }

    public void CloseIllust(float times) => (closing, myTimes, timeSpeed) = (true, 1, times);

    public void SetOutWhite()
    {
        foreach (var border in (ReadOnlySpan<string>)["cg/b1", "cg/b2", "cg/b3", "cg/b4"])
            Owner.Child<Image>(border).Colour = Colour.White;
    }

    public void ClosePanel() => Owner.Destroy();

    protected override void OnFrame()
    {
        // With a time of 2 and a frame of 0.02 the step is 0.01, so the fade takes 100 frames. A
        // time of 0 or less gives a step of 1 and ends the fade in a single frame.
        var step = timeSpeed > 0 ? FrameTime / timeSpeed : 1;
        if (closing)
            FadeOut(step);
        else if (fadeOn)
            FadeIn(step);
    }

    void Stage(string picture)
    {
        switch (picture)
        {
            case "illust_0":
                illustAnim[0].Play("sudden");
                break;
            case "illust_1":
                particleList[3].Active = true;
                break;
            case "illust_2":
                illustAnim[0].Play("underWater");
                particleList[2].Active = true;
                break;
            case "illust_260_1":
                particleList[0].Active = particleList[1].Active = true;
                break;
            case "illust_title":
                SetOutWhite();
                break;
        }
    }

    void FadeIn(float step)
    {
        myTimes = Math.Min(myTimes + step, 1);
        if (backImage)
            illustImage[LastSlot].Alpha = 1 - myTimes;
        else
            Front.Colour = Colour.White with { A = myTimes };
        if (num == 0)
            cg.Alpha = cg2.Alpha = myTimes;
        if (myTimes < 1)
            return;
        // The picture below is cleared only now that the new one covers it fully; earlier, the
        // fade would show a gap.
        if (num > 0)
            illustImage[num - 1].Alpha = 0;
        fadeOn = backImage = false;
        if (eo.el.Exists())
            eo.DoNextEvent();
    }

    void FadeOut(float step)
    {
        myTimes = Math.Max(myTimes - step, 0);
        cg.Alpha = cg2.Alpha = Front.Alpha = myTimes;
        if (myTimes > 0)
            return;
        // Keeps FadeOut from running again should another frame come before the object is gone.
        closing = false;
        ClosePanel();
        eo.DoNextEvent();
    }
}
