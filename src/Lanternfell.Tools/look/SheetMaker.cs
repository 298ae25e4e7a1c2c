/*
 * Turns each subject into pictures on a contact sheet, in a way that depends on its kind. Scenes
 * and panels get one wide screen, pictures a scaled copy, effects a strip of frames over time, and
 * things a mix of views, faces and clip strips that depends on Alone and Clips. Studio makes the
 * stages, and Display captures them as they stand, so waiting and framing come first.
 */
using SkiaSharp;

namespace Lanternfell.Tools;

/// <summary>Decides which pictures show each kind of subject best, and takes them.</summary>
sealed class SheetMaker(Display display, Studio studio)
{
    const int ViewsInRow = 6;
    const int FacesInRow = 12;
    const int FramesInStrip = 8;
    const int ScreensInRow = 3;

    public ContactSheet Sheet { get; } = new();

    /// <summary>The clips to show as strips; null for the usual ones, empty for none.</summary>
    public string[]? Clips { get; init; }
    /// <summary>
    /// Replaces the default number of cells in a row, and with it their size; a strip also takes
    /// this many frames. 4 gives cells 480 wide.
    /// </summary>
    public int? Columns { get; init; }
    public float Yaw { get; init; }

    /// <summary>A subject that has the sheet to itself is shown in full.</summary>
    public bool Alone { get; init; }

    public void Add(Subject subject)
    {
        switch (subject.Kind)
        {
            case Kind.Scene:
                AddScreen(subject.Name, studio.Survey(subject.Path, 16 / 9f));
                break;
            case Kind.Panel:
                var (stage, _) = studio.Show(subject);
                stage.Wait(1);
                AddScreen(subject.Name, stage);
                break;
            case Kind.Picture:
                AddPicture(subject);
                break;
            case Kind.Effect:
                AddStrip(subject, clip: null, limit: 4);
                break;
            default:
                AddThing(subject);
                break;
        }
    }

    void AddThing(Subject subject)
    {
        var root = studio.Resources.Load<Template>(subject.Path).Root;
        // With several subjects, naming clips replaces the single view by strips; a subject that
        // is alone keeps its turn-around either way.
        if (Alone)
            AddTurnAround(subject);
        else if (Clips is null or [])
            AddView(subject, $"{subject.Name}  {Measurements(subject)}", Yaw, pitch: 25);
        if (Alone && Clips is null or [] && root.AllInTree<Face>().FirstOrDefault() is { Expressions: { } expressions })
            AddFaces(subject, expressions);
        if (root.AllInTree<Animator>().FirstOrDefault() is not { } animator)
            return;
        // Without a choice, a lone subject shows each of its clips and others show none. Names
        // that the animator lacks are skipped.
        foreach (var clip in (Clips ?? (Alone ? [.. animator.Clips.Clips.Keys] : [])).Where(animator.Has))
            AddStrip(subject, clip, animator.LengthOf(clip));
    }

    void AddTurnAround(Subject subject)
    {
        AddView(subject, $"{subject.Name}  {Measurements(subject)}", yaw: 0, pitch: 10);
        AddView(subject, "three quarters", yaw: 40, pitch: 10);
        AddView(subject, "side", yaw: 90, pitch: 10);
        AddView(subject, "back", yaw: 180, pitch: 10);
        AddView(subject, "game's angle", yaw: 30, Studio.GameView.Pitch);
        AddView(subject, "game's angle, behind", yaw: 215, Studio.GameView.Pitch);
        Sheet.EndRow();
    }

    void AddView(Subject subject, string label, float yaw, float pitch)
    {
        var (stage, shown) = studio.Show(subject, yaw);
        stage.Wait(0.25f);
        stage.Frame([shown], new() { Pitch = pitch, Zoom = 0.88f }, aspect: 1);
        AddSquare(label, stage, ViewsInRow);
    }

    void AddFaces(Subject subject, Expressions expressions)
    {
        var (stage, shown) = studio.Show(subject, yaw: 10);
        var face = shown.AllInTree<Face>().First();
        stage.Frame([face.View!.Owner], new() { Pitch = 10, Zoom = 0.6f }, aspect: 1);
        // One stage serves for the whole set: just the expression changes between captures, so the
        // pictures can be compared.
        foreach (var expression in expressions.Names)
        {
            face.Express(expression);
            AddSquare(expression, stage, FacesInRow);
        }
        Sheet.EndRow();
    }

    void AddStrip(Subject subject, string? clip, float limit)
    {
        var framing = clip is null ? Studio.GameView with { Zoom = 1.05f } : new() { Pitch = 20 };
        // A first run finds how long the subject shows and the room it takes. That uses up its
        // stage's time, so the strip is taken from a second stage, with the same framing and yaw
        // so that the extent fits.
        var (seconds, extent) = studio.Follow(subject, framing, Yaw, clip, limit);
        if (extent.IsEmpty)
        {
            Console.Error.WriteLine(
                $"{subject.Name}{(clip is null ? "" : " " + clip)} shows nothing, so it is left out."
            );
            return;
        }
        var (stage, _) = studio.Show(subject, Yaw, clip);
        stage.Frame(clip is null ? WithinGameView(extent) : extent, framing, aspect: 1);
        var frames = Columns ?? FramesInStrip;
        var begun = stage.World.Clock.Now;
        Sheet.EndRow();
        // For an effect of 2 s in 8 frames, the first is taken at 0.05 s, the fourth at 0.55 s and
        // the last at 1.74 s. A clip is cut evenly from 0: 1.6 s gives steps of 0.2 s and ends at
        // 1.4 s.
        for (var frame = 0; frame < frames; frame++)
        {
            // Most of an effect happens early.
            var time = clip is null
                ? seconds * MathF.Pow((frame + 0.8f) / (frames + 0.5f), 1.6f)
                : limit * frame / frames;
            stage.Wait(time - (float)(stage.World.Clock.Now - begun));
            var title =
                clip is null ? $"{subject.Name} ({extent.Size.X.ToText("0.#")} wide)"
                : Alone ? clip
                : $"{subject.Name} {clip}";
            AddSquare($"{(frame == 0 ? title : "")} {time.ToText("0.00")} s", stage, FramesInStrip);
        }
        Sheet.EndRow();
    }

    /// <summary>Beams and bolts reach far beyond what a player sees; framing all of them would shrink the rest.</summary>
    static Bounds WithinGameView(Bounds extent) =>
        extent.IsEmpty ? extent : new(Vector3.Max(extent.Min, new(-4, -3, -4)), Vector3.Min(extent.Max, new(4)));

    void AddPicture(Subject subject)
    {
        using var whole = display.Capture(studio.Resources.Load<Picture>(subject.Path));
        var side = ContactSheet.Width / (Columns ?? FramesInStrip);
        // The longer edge is fitted to the cell less 4 pixels at both ends. In a cell of 240, a
        // picture of 480 by 240 is drawn 232 by 116; a small one is enlarged.
        var scale = (side - 8f) / Math.Max(whole.Width, whole.Height);
        // Left undisposed, because the sheet draws it when it is saved.
        var cell = new SKBitmap(side, side);
        using var canvas = new SKCanvas(cell);
        using var image = SKImage.FromBitmap(whole);
        canvas.Clear();
        canvas.DrawImage(
            image,
            SKRect.Create(4, 4, whole.Width * scale, whole.Height * scale),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        Sheet.Add(subject.Name, cell);
    }

    void AddSquare(string label, Stage stage, int inRow)
    {
        var side = ContactSheet.Width / (Columns ?? inRow);
        Sheet.Add(label, display.Capture(stage.World, side, side));
    }

    void AddScreen(string label, Stage stage)
    {
        // The default gives 640 by 360, the 16:9 shape that Survey framed the scene for.
        var width = ContactSheet.Width / (Columns ?? ScreensInRow);
        Sheet.Add(label, display.Capture(stage.World, width, width * 9 / 16));
    }

    string Measurements(Subject subject)
    {
        // A stage of its own keeps the measuring apart from the views. Mesh views that are not
        // running are left out, and one without a mesh counts as 0 triangles.
        var (_, shown) = studio.Show(subject);
        var triangles = shown.AllInTree<MeshView>().Where(view => view.Running).Sum(view => view.Mesh?.Triangles ?? 0);
        return $"{Stage.Extent([shown], Quaternion.Identity).Size.Y.ToText("0.0")} high, {triangles.ToText()} tri";
    }
}
