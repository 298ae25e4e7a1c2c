/*
 * Runs the training menu from her arrival through each training and back. OnStart puts the menu
 * away and Appear shows it after ArrivalTime. StartTraining books the progress, starts the script
 * and hides the menu, which stays hidden until Show is called. OnFrame decides visibility from the
 * script flags, and OnStep moves the fan and swells the start button.
 */
namespace Lanternfell.Game;

/// <summary>The training room's menu. It starts a training's script, which sends "Show" when it is over.</summary>
public sealed partial class TrainingPanel : GameComponent
{
    /// <summary>The seconds from her arrival until the room's panels show.</summary>
    public const float ArrivalTime = 2.3f;

    const int TopLevel = 5;
    const double LeastPower = 0.2;
    /// <summary>
    /// The share of power left after a training. From 1 it goes 0.6, 0.36, 0.216, 0.1296, so a
    /// fifth training is refused.
    /// </summary>
    const float PowerLeft = 0.6f;

    /// <summary>The progress needed to leave each level.</summary>
    static readonly int[] levelUpCount_try = [0, 3, 7, 15, 30];

    /// <summary>
    /// Indexed by nowTrainingNum, so the order must match the numbers in Training.
    /// </summary>
    static readonly string[] Scripts = ["event_2", "event_109", "event_110", "event_112", "event_113", "event_111"];

    public TrainingProgress tp = null!;

    SceneObject? trainingStartButton;
    bool trainingStarting;
    bool sceneReady;
    bool hiding;
    bool statLevelUp;
    int nowTrainingNum;

    Group cg => field ??= Owner.Need<Group>();
    /// <summary>
    /// A reference into the stats, so raising it here changes her stored level at once.
    /// </summary>
    ref int NowLevel => ref stats.statLevel[nowTrainingNum];
    ref float NowProgress => ref stats.statLevel_try[nowTrainingNum];

    public void StartTraining()
    {
        if (dataSet.trainingPower <= LeastPower)
        {
            ui.ShowInfoPanel(Texts.TooTiredToTrain);
            return;
        }
        // Progress and the bonus roll both read the training power, so both must come before it is
        // cut below.
        AddProgress();
        eo.StartEventDirectly(Scripts[nowTrainingNum]);
        ui.ClosePanel();
        SetShown(false);
        hiding = trainingStarting = true;
        tp.SetBonus();
        dataSet.trainingPower *= PowerLeft;
        ReleaseStage();
        tp.Open();
    }

    public void Show()
    {
        tp.Open();
        SetMainButton("clicked2", buttonImgge_x);
        hiding = false;
        SetShown(true);
    }

    protected override void OnStart()
    {
        Owner.LocalScale *= ui.sizeRate;
        FindCircuit();
        tp.Setting(this);
        SetShown(false);
        GatherFan();
        After(ArrivalTime, Appear);
    }

    protected override void OnFrame()
    {
        if (runningStart)
            RunLaps();
        if (magicTrainingStart)
            AwaitDodge();

        // An open fan sets eventOperating too, so menuOpening keeps it from hiding its own menu.
        if ((eo.eventOperating && !menuOpening) || eo.eventOperating_2)
            cg.Alpha = 0;
        else if (sceneReady && !hiding)
            cg.Alpha = 1;
        cg.BlocksPointer = cg.Alpha > 0;

        if (World.Input.Key == Key.Escape && FanIsOut && !ui.nowPanel.Exists() && mainButton.Need<Button>().Usable)
            Open();
    }

    protected override void OnStep()
    {
        if (opening || closing)
            SetButtonPos();
        // Ends the swelling once the button is gone, which also makes the access below valid.
        trainingStarting &= trainingStartButton.Exists();
        // From a scale of 1 it takes eleven quick steps to pass 2.7, then creeps on.
        if (trainingStarting)
            trainingStartButton!.LocalScale *= trainingStartButton.LocalScale.X < 2.7f ? 1.1f : 1.005f;
    }

    void Appear()
    {
        sceneReady = true;
        mainButtonAnim.Play("open");
        SetShown(true);
    }

    void SetShown(bool shown) => (cg.Alpha, cg.Interactable) = (shown ? 1 : 0, shown);

    void ReleaseStage()
    {
        // While an event point exists, the flag stays up and the script keeps the stage.
        if (!eo.nowEventPoint.Exists())
            eo.eventOperating = false;
    }

    void AddProgress()
    {
        if (NowLevel >= TopLevel)
            return;
        NowProgress += dataSet.trainingPower;
        if (NowProgress < levelUpCount_try[NowLevel])
            return;
        statLevelUp = true;
        // Progress beyond the threshold is dropped: at level 1, 2.5 + 0.6 passes 3 and level 2
        // starts from 0. At the top level the progress stays as it is.
        if (++NowLevel < TopLevel)
            NowProgress = 0;
    }

    string Text(int number) => dataSet.GetInfoText(number);
}
