/*
 * Builds the script language as a table from command word to a ScriptCommand, which holds the
 * field kinds, the handler and a Continuation that says how the script goes on. Six family methods
 * return arrays, and Commands flattens them once into a frozen dictionary, so a word must be
 * unique across the families and its case matters. The kinds are listed in the order of the line's
 * fields, which handlers read from line[1] upward. Reordering kinds therefore also means changing
 * the indexes in the handler and in the If conditions.
 */
using System.Collections.Frozen;
using static Lanternfell.Game.FieldKind;
using Handler = System.Action<Lanternfell.Game.EventOperator, Lanternfell.Game.ScriptLine>;

namespace Lanternfell.Game;

public sealed partial class EventOperator
{
    /// <summary>The script language, by command word.</summary>
    public static FrozenDictionary<string, ScriptCommand> Commands { get; } =
        new[] { FlowCommands(), StoryCommands(), ObjectCommands(), DialogueCommands(), ActorCommands(), ViewCommands() }
            .SelectMany(family => family)
            .ToFrozenDictionary(command => command.Word);

    /// <summary>
    /// Two-way jumps list the target for a true test before the one for a false test, and the
    /// handlers rely on that order. In SwitchJump the switch is field 1, so its targets are fields
    /// 2 and 3; in ItemCheck an id and a count come first, so the targets are fields 3 and 4. A new
    /// leading field would shift the indexes in the handler too.
    /// </summary>
    static ScriptCommand[] FlowCommands() =>
        [
            Waits("Wait", [Number], (eo, line) => eo.WaitSec(line[1])),
            Jumps("Jump", [JumpTarget], (eo, line) => eo.Jump(line[1])),
            Jumps("SwitchJump", [SwitchNumber, JumpTarget, JumpTarget], (eo, line) => eo.SwitchJump(line)),
            Jumps("ItemCheck", [ItemId.Or(Gold), Integer, JumpTarget, JumpTarget], (eo, line) => eo.ItemCheck(line)),
            Jumps("ObjectJump", [ObjectName, JumpTarget, JumpTarget], (eo, line) => eo.ObjectJump(line)),
            Jumps("DistanceJump", [Number, JumpTarget, JumpTarget], (eo, line) => eo.DistanceJump(line)),
            Jumps("AnimationCheck", [ObjectName, StateName, JumpTarget, JumpTarget], (eo, line) => eo.StateJump(line)),
            Waits("CheckSoulCharge", [], (eo, _) => eo.CheckSoulCharge()),
            Ends("EndEvent", [OneOf("End", "Reset", "DestroyEnd")], (eo, line) => eo.EndEvent(line[1])),
            Ends("GameOver", [], (eo, _) => eo.GameOver()),
        ];

    /// <summary>
    /// If conditions mirror what the handlers read. ChangeScene needs a scene name in field 1 only
    /// when field 3 is not "nextScene", because LeaveScene then takes the name stored by
    /// SetNextScene. GetItem needs no count for "custom", as the reward drawn brings its own, and
    /// BGM needs a number only for the stop word, where it goes to StopBGM.
    /// </summary>
    static ScriptCommand[] StoryCommands() =>
        [
            AtOnce("Switch", [SwitchNumber.List().Or(""), SwitchNumber.List().Or("")], (eo, line) => eo.Switch(line)),
            AtOnce("SetStory", [Integer], (eo, line) => eo.dataSet.storyNum = line.Integer(1)),
            AtOnce("SetNextScene", [SceneName], (eo, line) => eo.dataSet.nextSceneName = line[1]),
            AtOnce("SetIniStartPos", [StartPoint, Number], (eo, line) => eo.SetIniStartPos(line)),
            Ends(
                "ChangeScene",
                [SceneName.If(line => line[3] != NextScene), Unread, AnyText],
                (eo, line) => eo.LeaveScene(line)
            ),
            AtOnce("HidePlayerObjAndNowShowNextScene", [], (eo, _) => eo.dataSet.HidePlayerObjAndNowShowNextScene()),
            Waits(
                "GetItem",
                [ItemId.Or(Gold, Custom), Integer.If(line => line[1] != Custom)],
                (eo, line) => eo.GetItem(line)
            ),
            AtOnce("RemoveItem", [ItemId.Or(Gold), Integer], (eo, line) => eo.TakeItem(line)),
            AtOnce("RecoverHPMP", [], (eo, _) => eo.RecoverHPMP()),
            AtOnce("NoSoulPower", [], (eo, _) => eo.bs.noSoulPower = true),
            AtOnce("AddPartyOnBattle", [AnyText], (eo, line) => eo.AddPartyOnBattle(line)),
            Waits(
                "Battle",
                [ObjectName.List().Or("basicObject", "self"), EnemyId.List().Or("self")],
                (eo, line) => eo.Battle(line)
            ),
            Waits("BattleStartPanel", [], (eo, _) => eo.ShowBattleStartPanel()),
            AtOnce("SoundEffect", [SoundName], (eo, line) => eo.dataSet.PlaySound(line[1])),
            AtOnce(
                "BGM",
                [MusicName.Or(StopMusic), Number.If(line => line[1] == StopMusic)],
                (eo, line) => eo.BGM(line)
            ),
            AtOnce("ChangeBGM", [SceneName, MusicName], (eo, line) => eo.ChangeBGM(line)),
        ];

    /// <summary>
    /// MakeObject's seven fields are template, place, yaw, name, tutorial component, method and
    /// argument. The argument is constrained only when field 6 names a method, since Introduce
    /// sends nothing otherwise. AddComponentAndSendMessageToTarget orders them differently: method
    /// and argument are fields 2 and 3, and the component is field 4.
    /// </summary>
    static ScriptCommand[] ObjectCommands() =>
        [
            AtOnce(
                "MakeObject",
                [
                    TemplatePath.Or("basicObject"),
                    Spot.OrRange().Or("self", "playerHand"),
                    Number,
                    NewName,
                    Tutorial,
                    MethodName.Or(""),
                    AnyText.If(line => line[6] != ""),
                ],
                (eo, line) => eo.MakeObjects(line)
            ),
            AtOnce("Destroy", [Target.List().OrRange()], (eo, line) => eo.DestroyObjects(line)),
            AtOnce("HideObject", [ObjectName.List()], (eo, line) => eo.HideObject(line)),
            AtOnce("ShowObject", [ChildPath], (eo, line) => eo.ShowObject(line)),
            AtOnce("SetParent", [Target, ObjectName.Or("null", "Null")], (eo, line) => eo.SetParent(line)),
            AtOnce(
                "AddComponentAndSendMessageToTarget",
                [Target, MethodName.Or("", "none"), AnyText, Tutorial],
                (eo, line) => eo.AddComponentAndSendMessageToTarget(line)
            ),
        ];

    /// <summary>
    /// Handlers listed with Waits differ in who moves the script on: MiniTalk and OpenPanel can
    /// call DoNextEvent themselves, while CharacterTalk and Narration only open something through
    /// ui. QuestionWindow_multi counts as a jump because AskQuestion gives the panel a method name
    /// and a value for each answer, with Jump as the default method.
    /// </summary>
    static ScriptCommand[] DialogueCommands() =>
        [
            Waits(ScriptLine.TalkWord, [Speaker, Unread, TalkText], (eo, line) => eo.CharacterTalk(line)),
            Waits("MiniTalk", [Target, Unread, TalkText], (eo, line) => eo.MiniTalk(line[1], line.Integer(3))),
            Waits("Narration", [Unread, Unread, TalkText, NarrationTimes, Integer], (eo, line) => eo.Narration(line)),
            Waits(
                "InfoMessage",
                [InfoBarText, Number, AnyText, OneOf("NextByTouch", "NextByTime", "NextDirectly")],
                (eo, line) => eo.InfoMessage(line[1], line.Number(2), line[3], BarModeOf(line[4]))
            ),
            Waits("InfoWindow", [InfoWindowText], (eo, line) => eo.InfoWindow(line)),
            Jumps(
                "QuestionWindow_multi",
                [InfoText, InfoText.List().Or("roomAnswers", "shipAnswers"), MethodName.List().Or(""), AnswerValues],
                (eo, line) => eo.AskQuestion(line)
            ),
            Jumps("ShowWarpList", [], (eo, _) => eo.ShowWarpList()),
            AtOnce("EmotionBox", [ObjectName.List().OrRange(), Emotion], (eo, line) => eo.ShowEmotion(line)),
            AtOnce("SignObj", [SignPlace], (eo, line) => eo.ShowSign(line)),
            Waits("MakePanel", [PanelName.Or("#panelName", SkyMap, JustWait)], (eo, line) => eo.OpenPanel(line)),
            Waits("ShowImage", [PictureName.Or(CloseImage), Number], (eo, line) => eo.ShowImageAndWait(line)),
            Waits(
                "ShowImagePanel",
                [PictureName.Or(CloseImage), Number],
                (eo, line) => eo.ShowImagePanel(line[1], line.Number(2))
            ),
            AtOnce("ReleaseMainButton", [], (eo, _) => eo.pc.fmp.IfAlive()?.ReleaseMainButton()),
        ];

    /// <summary>
    /// IgnoreMoving and DontIgnoreMoving set one flag on the operator, so the choice holds beyond
    /// the line that made it, until something sets the flag again. TargetMovement takes eight
    /// fields; the last four may be empty but still have their own positions, so a line that needs
    /// only the eighth must leave the others blank rather than drop them.
    /// </summary>
    static ScriptCommand[] ActorCommands() =>
        [
            AtOnce(
                "Rotation",
                [Target.OrRange(), NumberOrObject.Or("iniAngle", "back")],
                (eo, line) => eo.RotateTarget(line[1], line[2])
            ),
            AtOnce("LookAt", [Target.List().OrRange(), Target.Or("#back"), AnyText], (eo, line) => eo.LookTarget(line)),
            AtOnce(
                "Animation",
                [ObjectName.OrRange().Or("selfObj"), Unread, StateName, Number, Number.Or("origin")],
                (eo, line) => eo.AnimateTarget(line)
            ),
            Waits(
                "TargetMovement",
                [
                    ObjectName.OrRange(),
                    Target
                        .OrRange()
                        .Or(
                            BattlePoint,
                            "#frontOfPlayerObj",
                            "#backOfPlayerObj",
                            "#rightOfPlayerObj",
                            "#leftOfPlayerObj"
                        ),
                    OneOf("0", "1", "2", "3"),
                    Number.List(),
                    StateName.Or(""),
                    StateName.Or(""),
                    Number.Or(""),
                    Target.Or(""),
                ],
                (eo, line) => eo.MovingOperate(line)
            ),
            AtOnce("IgnoreMoving", [], (eo, _) => eo.nextEventAfterMoving = true),
            AtOnce("DontIgnoreMoving", [], (eo, _) => eo.nextEventAfterMoving = false),
            AtOnce("SetPlayerFace", [AnyText], (eo, line) => eo.Heroine.ChangeFace(line[1])),
            AtOnce("HairWind", [], (eo, _) => eo.HairWind()),
            Waits("BackAndReset", [], (eo, _) => eo.BackAndReset()),
        ];

    /// <summary>
    /// The two Rgba commands split their colour differently. ScreenColorEffect takes the fourth
    /// number as the alpha to fade to, so "0,0,0,1" with 2 fades to opaque black at a rate of 0.5
    /// alpha per unit of time, and the method itself reads just the first three. LensEffect gets
    /// the whole string and reads all four numbers.
    /// </summary>
    static ScriptCommand[] ViewCommands() =>
        [
            AtOnce(
                "CameraMovement",
                [CameraSpot, Number, AnyText, Number.List().Or("")],
                (eo, line) => eo.AimCamera(line)
            ),
            AtOnce(
                "CameraView",
                [Number, Number],
                (eo, line) => eo.cm.SetViewSize(line.Number(1), line.Number(2), 0, 0)
            ),
            AtOnce("ResetCameraMode", [], (eo, _) => eo.cm.SetWorldCameraTracingMode()),
            AtOnce("eyePointZ", [Number], (eo, line) => eo.MoveEyePoint(line.Number(1))),
            AtOnce("ShakeEffect", [Number, Number], (eo, line) => eo.ShakeCamera(line.Number(1), line.Number(2))),
            AtOnce("SetFogDistance", [Number.List(), Number], (eo, line) => eo.SetFogDistance(line)),
            AtOnce(
                "ScreenColorEffect",
                [Rgba, Number],
                (eo, line) => eo.ScreenColorEffect(line[1], line.NumberList(1)[3], line.Number(2))
            ),
            AtOnce("LensEffect", [Rgba, Number], (eo, line) => eo.LensEffect(line[1], line.Number(2))),
        ];

    /// <summary>
    /// Words for the tutorial components that CheckAddComponent can add, with "" for none. Both
    /// places use nameof, so renaming one of these classes also changes the word that scripts must
    /// contain. A new component needs an entry here and a branch there.
    /// </summary>
    static ScriptField Tutorial => OneOf("", nameof(TutoHomeMagic), nameof(Tuto_nuke), nameof(Tuto_Training));

    /// <summary>
    /// Starts from Keyword and adds the given words, for fields such as EndEvent's that take a word
    /// from a fixed set.
    /// </summary>
    static ScriptField OneOf(params string[] keywords) => Keyword.Or(keywords);

    /// <summary>
    /// For handlers that do their work and return, such as Switch, SetParent and BGM. They contain
    /// no call to DoNextEvent, unlike several of those registered with Waits.
    /// </summary>
    static ScriptCommand AtOnce(string word, ScriptField[] fields, Handler run) =>
        new(word, Continuation.AtOnce, run, fields);

    /// <summary>
    /// For handlers whose command may outlast the call. Such a handler has to call DoNextEvent, as
    /// OpenPanel does after making an ordinary panel, or start something that will; returning
    /// without either leaves the script standing, which is what the JustWait panel name is for.
    /// </summary>
    static ScriptCommand Waits(string word, ScriptField[] fields, Handler run) =>
        new(word, Continuation.Waits, run, fields);

    /// <summary>
    /// For handlers that choose where the script goes on. ItemCheck and its like call Jump before
    /// they return, while AskQuestion passes the choice to a panel, so the jump comes with the
    /// answer.
    /// </summary>
    static ScriptCommand Jumps(string word, ScriptField[] fields, Handler run) =>
        new(word, Continuation.Jumps, run, fields);

    /// <summary>
    /// For handlers that finish the running script instead of moving to a next line. LeaveScene,
    /// for one, clears the running state itself before it changes the scene.
    /// </summary>
    static ScriptCommand Ends(string word, ScriptField[] fields, Handler run) =>
        new(word, Continuation.Ends, run, fields);
}
