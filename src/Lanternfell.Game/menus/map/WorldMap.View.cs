namespace Lanternfell.Game;

// Zooming and panning.
public sealed partial class WorldMap
{
    const float GlideShare = 0.3f;

    public Slider slider = null!;
    public ScrollView table = null!;

    /// <summary>What pans: its top left corner is measured from the middle of the screen.</summary>
    public Box mainImage = null!;
    public Box contentsPanel = null!;
    public SceneObject imageRect = null!;
    public Box flagObj = null!;
    public Box namePanel = null!;

    /// <summary>The unzoomed pan at the start of a zoom; zero between zooms.</summary>
    Vector2 iniPos;
    bool rescale;
    bool findingPosition;
    Vector2 des;
    float oldDist;

    float Zoom => 2 * slider.Value + 1;

    public void SetScale()
    {
        if (iniPos == Vector2.Zero)
            iniPos = mainImage.Offset / Zoom;
        flagObj.Owner.LocalScale = namePanel.Owner.LocalScale = new(1 / (slider.Value + 1.5f));
        imageRect.LocalScale = new(Zoom);
        var size = contentsPanel.Size = Input.ScreenSize * Zoom;
        mainImage.Offset = Vector2.Clamp(
            iniPos * Zoom,
            size * new Vector2(-0.75f, 0.25f),
            size * new Vector2(-0.25f, 0.75f)
        );
        rescale = true;
    }

    void GoToPoint(Vector2 dest)
    {
        SetScale();
        GotoPointOrigin(dest);
    }

    void GotoPointOrigin(Vector2 dest)
    {
        // The pan is about to be another one, so the next zoom must look at it afresh.
        iniPos = Vector2.Zero;
        if (slider.Value < 1)
            return;
        des = (Input.ScreenSize * new Vector2(-0.5f, 0.5f) - dest) * Zoom;
        oldDist = Vector2.Distance(mainImage.Offset, des);
        findingPosition = true;
    }

    void Glide()
    {
        if (slider.Value < 0.6f)
            des = new(-mainImage.Width, mainImage.Height);
        var next = Vector2.Lerp(mainImage.Offset, des, GlideShare);
        var distance = Vector2.Distance(next, des);
        findingPosition = Vector2.Distance(mainImage.Offset, des) > 1 && distance < oldDist;
        (mainImage.Offset, oldDist) = (findingPosition ? next : des, distance);
    }

    void FinishZoom()
    {
        var shrink = 1 / (slider.Value + 1);
        namePanel.Size = new Vector2(800, 600) * shrink;
        foreach (var button in mapButtonList)
            button.Need<Box>().Size = new(Math.Max(shrink, 0.65f) * 40);
        (rescale, iniPos) = (false, Vector2.Zero);
    }
}
