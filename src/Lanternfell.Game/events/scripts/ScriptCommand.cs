namespace Lanternfell.Game;

/// <summary>One word of the script language: what it does, how the script goes on, and the fields that it reads.</summary>
public sealed record ScriptCommand(
    string Word,
    Continuation Continuation,
    Action<EventOperator, ScriptLine> Run,
    IReadOnlyList<ScriptField> Fields
);

/// <summary>How a script goes on after a command.</summary>
public enum Continuation
{
    /// <summary>The interpreter runs the next line.</summary>
    AtOnce,

    /// <summary>The command sees to it, now or through a window, timer, mover or battle.</summary>
    Waits,
    Jumps,
    Ends,
}

/// <summary>What a field of a command holds.</summary>
public enum FieldKind
{
    Unread,
    AnyText,

    /// <summary>Only the field's keywords.</summary>
    Keyword,
    Number,
    Integer,
    Rgba,
    JumpTarget,
    SwitchNumber,

    /// <summary>An object's name, or a word that <see cref="EventOperator.FindTarget"/> knows.</summary>
    Target,
    ObjectName,

    /// <summary>The name of an object in the next scene.</summary>
    StartPoint,
    ChildPath,

    /// <summary>A target, or "target+y1.5" for a point above it.</summary>
    Spot,

    /// <summary>A target, or "#name" to take an object's angle too.</summary>
    CameraSpot,
    NumberOrObject,
    NewName,
    StateName,
    MethodName,
    SceneName,
    TemplatePath,
    PanelName,
    PictureName,
    SoundName,
    MusicName,
    ItemId,
    EnemyId,
    Speaker,
    Emotion,
    TalkText,
    InfoText,

    /// <summary>An info text, or "text,placeholder,replacement".</summary>
    InfoBarText,

    /// <summary>An info text, with or without "tuto_" before it.</summary>
    InfoWindowText,
    NarrationTimes,
    AnswerValues,
    SignPlace,
}

/// <summary>One field of a command, as the content check reads it.</summary>
public sealed record ScriptField(FieldKind Kind)
{
    /// <summary>Words that may stand in place of a value.</summary>
    public string[] Keywords { get; init; } = [];
    public bool TakesList { get; init; }
    public bool TakesRange { get; init; }

    /// <summary>Null when the command always reads it.</summary>
    public Func<ScriptLine, bool>? ReadIf { get; init; }

    public static implicit operator ScriptField(FieldKind kind) => new(kind);

    public ScriptField Or(params string[] keywords) => this with { Keywords = keywords };

    public ScriptField OrRange() => this with { TakesRange = true };
}

/// <summary>Lets the table of commands say <c>ItemId.Or("gold")</c>.</summary>
public static class FieldKinds
{
    public static ScriptField Or(this FieldKind kind, params string[] keywords) => new ScriptField(kind).Or(keywords);

    public static ScriptField List(this FieldKind kind) => new(kind) { TakesList = true };

    public static ScriptField OrRange(this FieldKind kind) => new ScriptField(kind).OrRange();

    public static ScriptField If(this FieldKind kind, Func<ScriptLine, bool> isRead) => new(kind) { ReadIf = isRead };
}
