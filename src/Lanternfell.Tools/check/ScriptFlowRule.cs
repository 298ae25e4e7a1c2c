/*
 * Looks for trouble between lines that are each well formed: tags that no line or several lines
 * hold, lines that go on twice, talk under a half-drawn fade, and a script that runs past its end.
 * Check parses a script and hands it to ProblemsIn only if every line is whole, because the later
 * steps read commands and fields without testing for them. ProblemsIn then gathers the findings
 * for each line and for the script as a whole, each with a line index that Check turns into a
 * place.
 */
namespace Lanternfell.Tools;

/// <summary>The ways in which a script of well-formed lines can still hang, skip a line or go astray.</summary>
public sealed class ScriptFlowRule : IContentRule
{
    const string SendMessage = "AddComponentAndSendMessageToTarget";
    const string WaitLine = "MakePanel:" + EventOperator.JustWait;

    /// <summary>Hooks start these by name, and the line that sent the message then steps them past their first line.</summary>
    static readonly string[] StartedByHooks = ["85", "278", "279", "280", "281", "282"];

    public void Check(ContentChecker content)
    {
        foreach (var (file, script) in content.Loaded<Script>())
        {
            var lines = Array.ConvertAll(script.SplitLines(), text => new ScriptLine(text));
            if (lines.Length == 0)
                content.Report(file, "a script needs a command");
            else if (lines.All(IsWhole))
                foreach (var (index, problem) in ProblemsIn(lines, file.File))
                    content.Report(script.Places[index], problem);
        }
    }

    /// <summary>
    /// An unknown command makes the left side null, and the comparison is then false. Fields with a
    /// condition aren't counted, since a line may rightly leave them out: of three fields with one
    /// conditional, two must be there.
    /// </summary>
    static bool IsWhole(ScriptLine line) => line.Command?.Fields.Count(field => field.ReadIf is null) <= line.Count;

    static IEnumerable<(int, string)> ProblemsIn(ScriptLine[] lines, string file)
    {
        foreach (var index in Enumerable.Range(0, lines.Length))
        foreach (var problem in TagProblems(lines, lines[index]).Concat(Traps(lines, index)))
            yield return (index, problem);
        foreach (var index in TalkUnderAFade(lines))
            yield return (index, "the fade plane would swallow the pointer: talk only once it is clear or fully black");
        if (StartedByHooks.Any(number => file == $"{Script.NumberedPrefix}{number}.txt") && !OnlyWaits(lines[0]))
            yield return (0, $"the hook that starts this script skips its first line: begin with \"{WaitLine}\"");
        // The last line may also be a bare wait, since something outside the script then decides
        // what comes next.
        if (lines[^1].Command!.Continuation is not (Continuation.Ends or Continuation.Jumps) && !OnlyWaits(lines[^1]))
            yield return (lines.Length - 1, "the script would run past its end: close it with EndEvent or ChangeScene");
    }

    static IEnumerable<string> TagProblems(ScriptLine[] lines, ScriptLine line)
    {
        // "next" is no tag to look for, so it is dropped before the lines are searched.
        foreach (var tag in JumpTargets(line).Concat(TagsResumedAt(line)).Where(tag => tag != "next"))
        {
            var holders = lines.Count(other => other.Tag == tag);
            // A number is refused before the holders are counted, so such a tag gives this one
            // message even if no line holds it. Of the words, only "Reset" may be held by several
            // lines.
            if (Numbers.TryParse(tag, out float _))
                yield return $"use a word for the tag \"{tag}\": any line that ends in this number would catch it";
            else if (holders == 0)
                yield return $"no line has the tag \"{tag}\"";
            else if (holders > 1 && tag != "Reset")
                yield return $"several lines end in the tag \"{tag}\"";
        }
    }

    /// <summary>
    /// Most commands mark their targets by field kind; the index counts from 0 and line[1] is the
    /// first field, hence the + 1. A question keeps its values in field 4, and a value is a tag
    /// only if its answer jumps: with functions "Jump,Other" and values "a,b", only "a" is looked
    /// for. Two words stand for fixed lists of tags.
    /// </summary>
    static IEnumerable<string> JumpTargets(ScriptLine line) =>
        line.Word != "QuestionWindow_multi"
            ? from field in line.Command!.Fields.Index()
            where field.Item.Kind == FieldKind.JumpTarget
            select line[field.Index + 1]
            : line[4] switch
            {
                "roomTags" => ["TrainingRoom", "WitchRoom", "KingsLobby", "TopHillFly", "Reset"],
                "shipTags" => ["land1", "land2", "land3", "land4", "village", "no"],
                _ => line[4]
                    .Split(',')
                    .Where((_, answer) => FunctionOf(line, answer) is "" or nameof(EventOperator.Jump)),
            };

    /// <summary>
    /// Falls back to the whole field when there is no entry for this answer, so a single "Jump"
    /// serves all the answers.
    /// </summary>
    static string FunctionOf(ScriptLine question, int answer) =>
        question[3].Split(',').ElementAtOrDefault(answer) ?? question[3];

    /// <summary>The tags at which the game comes back after this line.</summary>
    static string[] TagsResumedAt(ScriptLine line) =>
        (line.Word == "MakePanel" ? line[1] : HookOf(line) ?? line.Word) switch
        {
            "BattleStartPanel" => ["battle", "end"],
            "CheckSoulCharge" or "ShowWarpList" => ["reset"],
            "mapPanel_nuke" => ["fly", "no"],
            "CheckHunt" => ["getItem", "endStep", "huntFirst"],
            "ChairCheck" => ["omitVuzez"],
            "SetEndingEvent2" => ["rubid"],
            _ => [],
        };

    /// <summary>
    /// The checks are independent, so one line can yield several problems.
    /// </summary>
    static IEnumerable<string> Traps(ScriptLine[] lines, int index)
    {
        var line = lines[index];
        foreach (var word in (string[])[ScriptLine.TalkWord, "Narration"])
            if (line.Word != word && line.ToString().Contains(word))
                yield return $"\"{word}\" anywhere in a line makes it count as one";

        // On the last line there is no next line; OnlyWaits gets null, says false, and the line is
        // reported.
        if (ResumesByItself(line) && !OnlyWaits(lines.ElementAtOrDefault(index + 1)))
            yield return $"this goes on at once and again later: follow it with \"{WaitLine}\"";
        if (line.Tag is "omitVuzez" or "rubid" && !OnlyWaits(line))
            yield return $"the hook that jumps here skips this line: write \"{WaitLine}:{line.Tag}\"";
        if (line.Tag == "changeScene" && lines.Count(other => other.Word == "GetItem") > 1)
            yield return "the tag \"changeScene\" catches the closing of every received-item panel in this script";
        if (
            line.Tag is "battle" or "end"
            && lines.Any(other => other.Word == "BattleStartPanel")
            && OpensPanelAtOnce(lines[index..])
        )
            yield return "the battle-start panel would close the panel that opens here: wait first";

        // A field 2 that ends in "Answers" isn't a list to count. Otherwise "yes,no" needs two
        // values in field 4, and in field 3 either one function or two.
        if (line.Word == "QuestionWindow_multi" && !line[2].EndsWith("Answers", StringComparison.Ordinal))
        {
            var answers = line[2].Split(',').Length;
            if (line[4].Split(',').Length != answers || (line[3].Contains(',') && line.List(3).Length != answers))
                yield return "each answer needs one value, and one function unless all share it";
        }
    }

    static string? HookOf(ScriptLine line) => line.Word == SendMessage ? line[2] : null;

    static bool OnlyWaits(ScriptLine? line) => line is { Word: "MakePanel" } && line[1] == EventOperator.JustWait;

    /// <summary>
    /// A line that sends a message is judged by its hook alone; the test for a merchant panel is
    /// for the other lines.
    /// </summary>
    static bool ResumesByItself(ScriptLine line) =>
        HookOf(line) is { } hook
            ? hook is "CheckBirdMode" or "ChairCheck" or "CheckHunt" or "ShowChapterPanel"
                || hook.StartsWith("SpecialEvent_vuzez", StringComparison.Ordinal)
                || hook.StartsWith("AddWeaponMaking", StringComparison.Ordinal)
                || hook.StartsWith("AddDressMaking", StringComparison.Ordinal)
            : line.Word == "MakePanel" && line[1].Contains("merchant", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Skips the lines that go on at once and judges the first that doesn't, starting with the
    /// tagged line itself. A bare wait there is what gives the old panel time to close, so it
    /// doesn't count as opening one.
    /// </summary>
    static bool OpensPanelAtOnce(ScriptLine[] lines) =>
        lines.FirstOrDefault(line => line.Command!.Continuation != Continuation.AtOnce) is { } first
        && first.Word
            is "GetItem"
                or "InfoWindow"
                or "QuestionWindow_multi"
                or "ShowWarpList"
                or "MakePanel"
                or "BattleStartPanel"
                or "GameOver"
        && !OnlyWaits(first);

    /// <summary>Reads straight down, and trusts any wait whose length it can't see.</summary>
    static IEnumerable<int> TalkUnderAFade(ScriptLine[] lines)
    {
        // The opacity that the last colour effect is heading for, and how much of its time is
        // still to run. After an effect to 1 over 2 seconds, a wait of 1.5 leaves 0.5 and a talk
        // is reported; a wait of 2 leaves 0 and the talk passes. An effect that stops at 0.5 is
        // reported however long the wait.
        float alpha = 0,
            secondsLeft = 0;
        foreach (var (index, line) in lines.Index())
        {
            // The order of the branches matters. A Wait takes off just its own seconds and must
            // come before the last branch, which counts any other waiting command as long enough.
            // After a line that ends or jumps, the next one is reached from elsewhere, so the fade
            // is forgotten.
            if (line.Word == "ScreenColorEffect")
                (alpha, secondsLeft) = (NumberIn(line[1].Split(',')[^1]), NumberIn(line[2]));
            else if (line.Word == "Wait")
                secondsLeft -= NumberIn(line[1]);
            else if (line.Word == ScriptLine.TalkWord && alpha > 0.02f && (alpha < 1 || secondsLeft > 0))
                yield return index;
            else if (line.Command!.Continuation is Continuation.Ends or Continuation.Jumps)
                alpha = 0;
            else if (line.Command.Continuation == Continuation.Waits)
                secondsLeft = 0;
        }
    }

    /// <summary>
    /// Text that is no number counts as 0, so an effect with an unreadable opacity is taken as
    /// clear.
    /// </summary>
    static float NumberIn(string text) => Numbers.TryParse(text, out float number) ? number : 0;
}
