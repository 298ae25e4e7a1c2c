/*
 * Takes one story picture from its entrance to its removal. SetIllust loads it and picks the
 * entrance, the particles and the closing motion by the picture's name. The closing motion waits
 * in endMotion, so CloseIllust has to come after SetIllust; it plays the motion and destroys the
 * object when the time is up.
 */
namespace Lanternfell.Game;

/// <summary>A story picture that hangs in front of the camera and makes its own entrance.</summary>
public sealed class IllustObjectPanel : GameComponent
{
    public Animator anim = null!;
    public Animator blackBackAnim = null!;
    public SceneObject subPanel = null!;

    string endMotion = "";

    public void SetIllust(string s, DataSet dt)
    {
        dataSet = dt;
        Owner.Child<Sprite>("illust").Picture = World.Resources.TryLoad<Picture>(EventOperator.PictureFolder + s);
        (var entrance, var particles, endMotion) = s switch
        {
            "illust_0" => ("start_1", "particle_1", "end_1"),
            "illust_1" => ("start_2", "particle_2", "start_2_end"),
            "illust_2" => ("start_3", "particle_3", "start_2_end"),
            "illust_3" => ("start_4", null, "start_4_end"),
            "illust_181" => ("start_1_easy", "particle_4", "end_1"),
            "illust_260" => ("fadeOn", "particle_5", "fadeOut"),
            "illust_260_2" => ("start_260", null, "fadeOut"),
            _ => ("", null, ""),
        };
        anim.Play(entrance);
        if (particles is not null)
            Owner.Child(particles).Active = true;
        subPanel.Active = s == "illust_181";
        if (s == "illust_0")
            After(0.85f, PlaySound_0);
    }

    public void CloseIllust(float times)
    {
        blackBackAnim.Play("close");
        // The speed is the inverse of the time: 2 gives half speed, so a motion of length 1 lasts
        // until End is called. A time of 0 keeps the speed as it is and avoids a division by zero.
        if (times > 0)
            anim.Speed = 1 / times;
        anim.Play(endMotion);
        After(times, End);
    }

    void PlaySound_0() => dataSet.PlaySound("miniPop10");

    void End() => Owner.Destroy();
}
