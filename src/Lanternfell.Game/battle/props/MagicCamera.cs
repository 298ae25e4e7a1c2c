namespace Lanternfell.Game;

/// <summary>The stage of a great spell: the scene goes dark, and only the magic layer is drawn over it.</summary>
public sealed class MagicCamera : Component
{
    const string Curtain = "blackPlan";

    Camera main = null!;
    Camera lens = null!;

    public static MagicCamera Open(Camera main, bool blackOut = true)
    {
        var stage = main.Owner.AddChild("magicCamera");
        var lens = stage.Add(
            new Camera
            {
                FieldOfView = main.FieldOfView,
                Far = main.Far,
                Layers = Layers.Of(Layer.MagicOverlay),
                Backdrop = Backdrop.Keep,
                Order = 2,
            }
        );
        if (blackOut)
        {
            var curtain = main.World.Make("Map/cameraBlackPlan");
            curtain.Name = Curtain;
            curtain.AttachTo(stage, new(-0.56f, 0.28f, 0.37f), new(0, -180, 0));
        }
        return stage.Add(new MagicCamera { main = main, lens = lens });
    }

    /// <summary>The scene returns, and the stage is gone a second later.</summary>
    public void FadeOut()
    {
        Owner.Find(Curtain)?.Need<Animator>().Play("fadeOut");
        Owner.DestroyAfter(1);
    }

    protected override void OnLateFrame() =>
        (lens.FieldOfView, main.Layers) = (main.FieldOfView, main.Layers.Without(Layer.MagicOverlay));

    protected override void OnDestroy() => main.Layers = main.Layers.With(Layer.MagicOverlay);
}
