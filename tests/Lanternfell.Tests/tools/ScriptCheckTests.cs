/*
 * Feeds small faulty scripts to the content rules and checks what they report. Scripts are written
 * on one line with " | " between commands, and a problem is expected at the number of the command
 * at fault. The tests lay their scripts over the real content, so names such as sounds, templates
 * and characters are checked against what the game has. A last test holds the written guide to the
 * list of commands.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public sealed class ScriptCheckTests
{
    /// <summary>
    /// Shared start of the entries that send a message by method name.
    /// </summary>
    const string Send = "AddComponentAndSendMessageToTarget:SM:";

    /// <summary>Scripts with one mistake each, in the line that starts with "!".</summary>
    static readonly (string Script, string Problem)[] Mistakes =
    [
        ("!wait:1", "unknown command"),
        ("!ChangeScene:Yard", "lacks field 3"),
        ("!ChangeScene:Nowhere::", "SceneName"),
        ("!Switch:5,9999:", "\"9999\""),
        ("!SoundEffect:nothing", "SoundName"),
        ("!MakeObject:Effects/nothing:playerObj+y1:0:x:::", "TemplatePath"),
        ("!LookAt:nobody_1~2:playerObj:", "nobody_1"),
        ("!CharacterTalk:Vuzez::99999", "TalkText"),
        ($"!{Send}GoDown::", "MethodName"),
        ("!Jump:nowhere", "no line has the tag"),
        ("!Jump:1 | Wait:1", "use a word"),
        ("!BattleStartPanel | Wait:1:battle", "\"end\""),
        ("BattleStartPanel | Wait:1:end | !Switch:::battle | InfoWindow:920", "wait first"),
        ("!Wait:1:afterNarration", "anywhere in a line"),
        ($"!{Send}AddWeaponMaking_1::", "battleQuestion"),
        ("GetItem:gold:1 | GetItem:gold:2 | !Wait:1:changeScene", "every received-item panel"),
        ("ScreenColorEffect:0,0,0,1:2 | Wait:1 | !CharacterTalk:Vuzez::714", "swallow"),
        ("!QuestionWindow_multi:122:317,318::End", "each answer"),
    ];

    [Fact]
    public void EachMistakeIsReportedOnceAtItsLine()
    {
        // Each script gets its own number from 9000 up, by its place in the table, so a problem
        // can be traced back to its entry. The marks are taken out before the check, and the added
        // last line ends the event.
        var files = Mistakes.Select(
            (m, i) => ScriptGame.ScriptFile(9000 + i, m.Script.Replace("!", "") + " | EndEvent:End")
        );
        // The scripts made here start at 9000, so this point names one that is not among them.
        var scene = ("Scenes/Bad.scene.yaml", "children: { p: { extends: Event/_auto, params: { script: 8999 } } }");

        var problems = ContentChecker.Run(
            TestHost.ContentWith([.. files, scene]),
            new ScriptFieldRule(),
            new ScriptFlowRule(),
            new EventPointRule()
        );

        Assert.Contains("no script", Assert.Single(problems, problem => problem.Contains("Scenes/Bad")));
        foreach (var (index, (script, expected)) in Mistakes.Index())
        {
            var file = $"event_{(9000 + index).ToText()}.txt:";
            // The line is the marked command's place counted from 1. In the thirteenth entry the
            // mark is on the third command, so the problem must begin with event_9012.txt:3.
            var line = Array.FindIndex(script.Split(" | "), text => text.StartsWith('!')) + 1;
            // Single makes a second report for the same script fail too, so a mistake must not set
            // off another rule as well.
            var problem = Assert.Single(problems, problem => problem.Contains(file));
            Assert.Contains($"{file}{line.ToText()}: ", problem);
            Assert.Contains(expected, problem);
        }
    }

    [Fact]
    public void ASpokenLineNeedsAPortraitForItsEmotion()
    {
        var talk = """
            <ItemList>
              <Item talkID="0" emotion="grin" talkText="A face that no portrait has." />
              <Item talkID="1" emotion="think" talkText="A face that every portrait has." />
            </ItemList>
            """;
        var script =
            "CharacterTalk:Zovo::0 | CharacterTalk:Vozedoror::1 | CharacterTalk:Pim::1"
            + " | CharacterTalk:stranger::1 | CharacterTalk:Nobody::1 | EndEvent:End";

        var problems = ContentChecker.Run(
            TestHost.ContentWith(("XML/talkListXML_en.xml", talk), ScriptGame.ScriptFile(9000, script)),
            new TalkPortraitRule()
        );

        Assert.Collection(
            problems,
            first => Assert.Contains("event_9000.txt:1: talk row 0: \"grin\" is no emotion", first),
            second => Assert.Contains("event_9000.txt:5: talk row 1: Nobody has no portrait Nobody_think", second)
        );
    }

    [Fact]
    public void TheGuideListsEveryCommand()
    {
        var guide = File.ReadAllText(Path.Combine(GameContent.Folder, "../docs/content/scripts.md"));
        // Adding or removing a command fails here until the number is changed, which is a reminder
        // to look at the guide.
        Assert.Equal(62, EventOperator.Commands.Count);
        // The word must follow a backquote and be closed by a colon or another backquote, so an
        // entry for BattleStartPanel doesn't count as one for Battle.
        Assert.All(EventOperator.Commands.Keys, word => Assert.Matches($"`{word}[:`]", guide));
    }
}
