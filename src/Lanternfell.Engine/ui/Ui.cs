namespace Lanternfell.Engine;

/// <summary>What all UI objects of a world share: the canvases, the language's fonts, the pointer and the keyboard.</summary>
public sealed partial class Ui(World world)
{
    const string DefaultLanguage = "en";

    readonly HashSet<Font> missingFonts = [];

    /// <summary>The running canvases in drawing order. Only read it.</summary>
    public List<Canvas> Canvases { get; } = [];

    public Font SansFont
    {
        get => field ??= world.Load<Font>(Font.PathOf(DefaultLanguage, serif: false));
        set;
    }

    public Font SerifFont
    {
        get => field ??= world.Load<Font>(Font.PathOf(DefaultLanguage, serif: true));
        set;
    }

    /// <summary>The text input that takes what is typed.</summary>
    public TextInput? Focus
    {
        get => field.IfAlive();
        set;
    }

    /// <summary>The topmost object that stops the pointer at a screen point, or null.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        for (var i = Canvases.Count - 1; i >= 0; i--)
            if (HitIn(Canvases[i].Owner, point) is { } hit)
                return hit;
        return null;
    }

    internal void Add(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void NoteIfMissing(Font font)
    {
        if (font.Complaint is { } complaint && missingFonts.Add(font))
            world.Note(complaint);
    }

    static SceneObject? HitIn(SceneObject item, Vector2 point)
    {
        if (!item.Active || item.Get<Group>() is { BlocksPointer: false })
            return null;
        if (item.Get<Mask>() is { Enabled: true } mask && !mask.Box.Contains(point))
            return null;
        for (var i = item.Children.Count - 1; i >= 0; i--)
            if (HitIn(item.Children[i], point) is { } hit)
                return hit;
        return StopsPointer(item) && item.Get<Box>()?.Contains(point) == true ? item : null;
    }

    /// <summary>An image decides for its object; without one, an object is hit when it listens to the pointer.</summary>
    static bool StopsPointer(SceneObject item) =>
        item.Get<Image>() is { } image
            ? image is { Enabled: true, TakesPointer: true }
            : Listens<IPressTarget>(item) || Listens<IDragTarget>(item);
}
