/*
 * Checks each loaded script line by line and reports at most one problem per line, at that line's
 * place. One vocabulary is built for the whole run, while each script gets its own reader, since
 * the objects a line may name depend on the script's path. The reader looks up the command, counts
 * the fields, then tests the fields in order until one fails. A field passes by keyword or by its
 * kind, which Fits decides from the vocabulary, the resources and, for one kind, the rest of the
 * line.
 */
namespace Lanternfell.Tools;

/// <summary>Every line of a script must be a command, and every field what the table of commands says it is.</summary>
public sealed class ScriptFieldRule : IContentRule
{
    public void Check(ContentChecker content)
    {
        var known = new Vocabulary(content);
        foreach (var (file, script) in content.Loaded<Script>())
        {
            // The objects are looked up by the script's path without its extension, so a reader
            // must not be used for another script.
            var reader = new LineReader(content, known, known.ObjectsFor(Path.ChangeExtension(file.File, null)));
            foreach (var (text, place) in script.SplitLines().Zip(script.Places))
                if (reader.ProblemIn(new(text)) is { } problem)
                    content.Report(place, problem);
        }
    }

    sealed class LineReader(ContentChecker content, Vocabulary known, Func<string, bool> hasObject)
    {
        /// <summary>
        /// Returns the first problem of the line, or null. The command comes first because its
        /// table entry supplies the fields that the later steps need.
        /// </summary>
        public string? ProblemIn(ScriptLine line)
        {
            if (line.Command is not { Fields: var fields })
                return $"unknown command \"{line.Word}\"";
            // One place beyond the fields is allowed for the tag: a command with two fields may
            // have up to three entries after its word.
            if (line.Count > fields.Count + 1)
                return $"\"{line.Word}\" takes {fields.Count.ToText()} fields and a tag";
            try
            {
                // The query is lazy, so FirstOrDefault runs the field checks here, inside the try,
                // and stops at the first problem. A FormatException from any of them becomes the
                // problem of this line, and the next line is still checked.
                return fields
                    .Select((field, index) => ProblemIn(line, index + 1, field))
                    .FirstOrDefault(p => p is not null);
            }
            catch (FormatException problem)
            {
                return problem.Message;
            }
        }

        string? ProblemIn(ScriptLine line, int index, ScriptField field)
        {
            // This comes before the text is read, so a field whose condition is false may hold
            // anything. A field without a condition gives null here and is checked.
            if (field.ReadIf?.Invoke(line) == false)
                return null;
            var text = line[index];
            if (field.Keywords.Contains(text))
                return null;
            // A range is tried first; text that is no range falls through to the list or the
            // single value. Each name that results is then checked alone, so a keyword may also
            // stand inside a list.
            var values =
                field.TakesRange && NameRange.Read(text) is { } range ? range.Names
                : field.TakesList ? text.Split(',')
                : [text];
            if (
                values.FirstOrDefault(value => !field.Keywords.Contains(value) && !Fits(field.Kind, value, line))
                is not { } wrong
            )
                return null;
            // The kind goes before the keywords: a Number field with the keyword "x" reads:
            // expected Number or "x". A pure Keyword field names just its words.
            var choices = field.Keywords.Select(keyword => $"\"{keyword}\"");
            if (field.Kind != FieldKind.Keyword)
                choices = choices.Prepend(field.Kind.ToString());
            return $"field {index.ToText()} of \"{line.Word}\" is \"{wrong}\"; expected {string.Join(" or ", choices)}";
        }

        /// <summary>
        /// Takes the whole line because a method name is judged by who receives it, in field 1. A
        /// Spot such as "door+y1.5+y2" needs "door" as a target and 1.5 and 2 as numbers; without
        /// "+y" the target alone decides. A kind with no case here passes, as JumpTarget does,
        /// whose tags ScriptFlowRule checks.
        /// </summary>
        bool Fits(FieldKind kind, string value, ScriptLine line) =>
            kind switch
            {
                FieldKind.Keyword => false,
                FieldKind.Number => IsNumber(value),
                FieldKind.Integer => Numbers.TryParse(value, out int _),
                FieldKind.Rgba => AreNumbers(value, 4),
                FieldKind.NarrationTimes => AreNumbers(value, 3),
                FieldKind.SwitchNumber => Numbers.TryParse(value, out int number) && known.IsSwitch(number),
                FieldKind.Target => IsTarget(value),
                FieldKind.ObjectName => hasObject(value),
                FieldKind.StartPoint => known.ObjectsFor("")(value),
                FieldKind.ChildPath => value.Contains('/') && hasObject(value),
                FieldKind.Spot => value.Split("+y") is [var target, .. var rise]
                    && IsTarget(target)
                    && rise.All(IsNumber),
                FieldKind.CameraSpot => value.Contains('#') ? hasObject(value.Replace("#", "")) : IsTarget(value),
                FieldKind.NumberOrObject => IsNumber(value) || hasObject(value),
                FieldKind.NewName => value != "",
                FieldKind.StateName => known.States.Contains(value),
                FieldKind.MethodName => EventOperator.SystemObjectWords.Contains(line[1])
                    ? known.SystemObjectAnswers(value)
                    : content.AnyComponentAnswers(value),
                FieldKind.SceneName => Has<Scene>(Scene.PathOf(value)),
                FieldKind.TemplatePath => Has<Template>(value),
                FieldKind.PanelName => value.Split(',') is ["tutoPanel", var text, _]
                    ? known.InfoTexts.Contains(text)
                    : !value.Contains("tutoPanel") && Has<Template>("UI/" + value),
                FieldKind.PictureName => Has<Picture>(EventOperator.PictureFolder + value),
                FieldKind.SoundName => Vocabulary.SoundAliases.Contains(value) || Has<Sound>("Sounds/" + value),
                FieldKind.MusicName => Has<Sound>("Sounds/" + value),
                FieldKind.Emotion => content.Resources.HasFile($"{EmotionBox.Folder}{value}.sheet.svg"),
                FieldKind.ItemId => known.Items.Contains(value),
                FieldKind.EnemyId => known.Enemies.Contains(value),
                FieldKind.Speaker => known.Speakers.Overlaps([value, value.Replace("2", "")]),
                FieldKind.TalkText => known.TalkTexts.Contains(value),
                FieldKind.InfoText => known.InfoTexts.Contains(value),
                FieldKind.InfoWindowText => known.InfoTexts.Contains(value.Replace("tuto_", "")),
                FieldKind.InfoBarText => IsBarText(value.Split(',')),
                FieldKind.SignPlace => value.Contains("ui_")
                    ? value.Replace("ui_", "").Split(',') is [var name, var size] && hasObject(name) && IsNumber(size)
                    : value.Split(',').All(hasObject),
                _ => true,
            };

        static bool IsNumber(string text) => Numbers.TryParse(text, out float _);

        static bool AreNumbers(string text, int count) =>
            text.Split(',') is var parts && parts.Length == count && parts.All(IsNumber);

        bool IsTarget(string name) => EventOperator.TargetWords.Contains(name) || hasObject(name);

        /// <summary>
        /// With one part, the first and the last are the same text. With three, the first must be a
        /// text id, and a last part such as "infoTextNum12" needs the id 12 as well.
        /// </summary>
        bool IsBarText(string[] parts) =>
            parts.Length is 1 or 3
            && known.InfoTexts.Contains(parts[0])
            && (!parts[^1].Contains("infoTextNum") || known.InfoTexts.Contains(parts[^1].Replace("infoTextNum", "")));

        bool Has<T>(string path)
            where T : class, IResource<T> => content.Resources.Has<T>(path);
    }
}
