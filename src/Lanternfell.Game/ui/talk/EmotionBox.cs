/*
 * Cycles an emotion's pictures over a moving target. SetImage starts two timers: SetSprite redraws
 * and rearms itself, and End removes the box after its lifetime. Meanwhile each late frame moves
 * the box, and a missing camera or target ends it early.
 */
namespace Lanternfell.Game;

/// <summary>A small looping picture over a character's head, for two seconds.</summary>
public sealed class EmotionBox : GameComponent
{
    public const string Folder = "Emotions/";
    public const int Frames = 4;
    const float Lifetime = 2;

    public Camera? myCamera;
    public SceneObject? targetObjTrans;

    SvgSheet? sp;
    float speed;
    int num;

    public void SetImage(string basicName)
    {
        After(Lifetime, End);
        sp = World.Load<SvgSheet>(Folder + basicName);
        speed = basicName switch
        {
            "Silent" => 0.5f,
            "Music" => 0.75f,
            _ => 0.1f,
        };
        SetSprite();
    }

    public void SetSprite()
    {
        Owner.Child<Image>("Image").Picture = sp!.Pictures[num];
        // Runs 0, 1, 2, 3, 0, so the sheet needs four pictures; at 0.5 seconds each, one round
        // fills the lifetime.
        num = (num + 1) % Frames;
        After(speed, SetSprite);
    }

    public void SetPosition()
    {
        if (myCamera.Exists() && targetObjTrans.Exists())
            ui.PlaceOver(Owner, myCamera, targetObjTrans.Position);
        else
            End();
    }

    public void End() => Owner.Destroy();

    protected override void OnStart() => SetPosition();

    protected override void OnLateFrame() => SetPosition();
}
