/*
 * Checks the rules that look for creatures, companions and pictures which the story never brings.
 * Each test lays small tables, scripts and a scene over the real content, runs the rules and
 * compares the problems. The cases come in pairs, some that must be reported and some close to
 * them that must not, so a rule that grows too strict fails as well as one that grows too lax.
 */
using Lanternfell.Tools;

namespace Lanternfell.Tests;

/// <summary>What a player must meet on the story's way: every creature, companion and picture of the gallery.</summary>
public sealed class StoryCheckTests
{
    /// <summary>
    /// Wraps the given points as the children of one scene. The name is fixed, so a test can add
    /// just one such scene.
    /// </summary>
    static (string, string) Scene(string points) => ("Scenes/Fixture.scene.yaml", $"children: {{ {points} }}");

    [Fact]
    public void ACreatureOrCompanionThatNothingBringsIsReported()
    {
        var enemies = """
            <StatList>
              <Stat enemyID="fielded" />
              <Stat enemyID="battled" />
              <Stat enemyID="lonely" />
              <Stat enemyID="Pal" />
              <Stat enemyID="GuestAtNoon" />
              <Stat enemyID="StrangerAtNoon" />
            </StatList>
            """;
        // The script brings Pal by AddTeamInfo, Guest by AddPartyOnBattle, where it is written in
        // lower case, and GuestAtNoon as a foe in the third battle. Stranger and StrangerAtNoon
        // are named by neither the script nor the scene.
        var companions = """
            <StatList>
              <Stat id="Pal" />
              <Stat id="Pal2" />
              <Stat id="Guest" />
              <Stat id="Zarav" />
              <Stat id="Stranger" />
              <Stat id="GuestAtNoon" />
              <Stat id="StrangerAtNoon" />
            </StatList>
            """;
        var problems = ContentChecker.Run(
            TestHost.ContentWith(
                ("XML/enemyInfoXML.xml", enemies),
                ("XML/dollInfoXML.xml", companions),
                Scene("foe: { extends: Event/_point, params: { script: 9000 }, EventLoader: { enemyID: fielded } }"),
                ScriptGame.ScriptFile(
                    9000,
                    "Battle:basicObject:self | Battle:a,b:battled,fielded | Battle:c:GuestAtNoon | AddPartyOnBattle:guest"
                        + " | AddComponentAndSendMessageToTarget:SM:AddTeamInfo:Pal: | Switch:89: | EndEvent:End"
                )
            ),
            new BestiaryRule(),
            new CompanionRule()
        );

        // Collection fixes both the number and the order. The companions' problems come before the
        // enemies', although BestiaryRule is passed first.
        Assert.Collection(
            problems,
            stranger =>
                Assert.EndsWith("dollInfoXML.xml:6: Stranger never joins her and never fights beside her", stranger),
            // An enemy form is met across the battle; one that nothing fields is met nowhere.
            strangerAtNoon =>
                Assert.EndsWith(
                    "dollInfoXML.xml:8: StrangerAtNoon never joins her and never fights beside her",
                    strangerAtNoon
                ),
            lonely =>
                Assert.EndsWith(
                    "enemyInfoXML.xml:4: lonely is never fought: no field enemy, lair or battle fields it",
                    lonely
                )
        );
    }

    [Fact]
    public void APictureIsUnlockedWhereItIsShown()
    {
        // Three pictures, three cases: the switch of illust_2 is turned on nowhere, that of
        // illust_225 only by a script that doesn't show it, and that of illust_119 by another
        // script, but before the point that shows it can start.
        var problems = ContentChecker.Run(
            TestHost.ContentWith(
                // Shown, and unlocked nowhere.
                ScriptGame.ScriptFile(493, "ShowImage:illust_2:2 | EndEvent:End"),
                // Shown by a script that leaves it locked; only another turns its switch on.
                ScriptGame.ScriptFile(417, "ShowImagePanel:illust_225:2 | EndEvent:End"),
                ScriptGame.ScriptFile(9003, "Switch:320: | EndEvent:End"),
                // Shown by a point that waits for its switch.
                ScriptGame.ScriptFile(318, "EndEvent:End"),
                ScriptGame.ScriptFile(9004, "ShowImagePanel:illust_119:2 | EndEvent:End"),
                ScriptGame.ScriptFile(9005, "Switch:126: | EndEvent:End"),
                Scene("later: { extends: Event/_auto, params: { script: 9004, after: 126 } }")
            ),
            new GalleryRule()
        );

        // The real content may bring problems of its own, so the list is narrowed to these
        // pictures. The text illust_2 also matches illust_225.
        var ours = problems.Where(problem => problem.Contains("illust_2") || problem.Contains("illust_119")).ToList();
        // The first picture is reported twice: once because its switch 125 is never turned on, and
        // once at the line that shows it.
        Assert.Contains(
            ours,
            problem => problem.EndsWith("illust_2: no script turns on its switch 125, so it is never unlocked")
        );
        Assert.Contains(
            ours,
            problem =>
                problem.Contains(
                    "event_493.txt:1: illust_2 is shown, but no script that shows it turns on its switch 125"
                )
        );
        // Script 9003 turns on switch 320, but it doesn't show the picture, so the line in script
        // 417 is still reported.
        Assert.Contains(
            ours,
            problem =>
                problem.Contains(
                    "event_417.txt:1: illust_225 is shown, but no script that shows it turns on its switch 320"
                )
        );
        // Turning the switch on anywhere is enough to escape this message, so illust_225 gets just
        // the one above.
        Assert.DoesNotContain(problems, problem => problem.Contains("illust_225: no script"));
        // The point has "after: 126", so script 9004 runs with the picture already unlocked and
        // need not turn the switch on itself.
        Assert.DoesNotContain(problems, problem => problem.Contains("illust_119"));
        // Shown in the prologue, and again by a script that a hook starts once it is unlocked.
        Assert.DoesNotContain(problems, problem => problem.Contains("illust_vuzez"));
    }
}
