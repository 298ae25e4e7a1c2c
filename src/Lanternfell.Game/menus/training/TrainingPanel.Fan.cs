namespace Lanternfell.Game;

// The fan of the six trainings. While it is out, it counts as a running sequence.
public sealed partial class TrainingPanel
{
    const float FanStep = 0.025f;
    const float MainButtonScale = 1.24f;

    static readonly Vector2 iniPos = new(0, 118.7f);

    /// <summary>In the order of <see cref="Training"/>.</summary>
    public List<Box> buttonRects = [];
    public Group buttonListPanel = null!;
    public SceneObject mainButton = null!;
    public Animator mainButtonAnim = null!;
    public Image mainButtonImage = null!;

    /// <summary>The main button's picture while the fan is away.</summary>
    public Picture buttonImgge_x = null!;
    public Picture buttonImage_basic = null!;

    readonly List<Vector2> points = [];

    /// <summary>The buttons that have set off.</summary>
    readonly List<int> nums = [];
    bool opening;
    bool closing;

    /// <summary>From the opening until the last button is back.</summary>
    public bool menuOpening { get; private set; }

    bool FanIsOut => menuOpening && !closing;

    /// <summary>The main button: opens the fan, or closes it.</summary>
    public void Open()
    {
        if (eo.eventOperating_2)
            return;
        if (FanIsOut)
        {
            SetMainButton("clicked2", buttonImgge_x);
            CloseStart();
            return;
        }
        SetMainButton("clicked", buttonImage_basic);
        menuOpening = eo.eventOperating = true;
        buttonListPanel.Alpha = 1;
        buttonListPanel.BlocksPointer = true;
        SetOff(outward: true);
    }

    void CloseStart()
    {
        buttonListPanel.Interactable = false;
        SetOff(outward: false);
    }

    void SetMainButton(string state, Picture picture)
    {
        mainButtonAnim.Restart(state);
        (mainButtonImage.Picture, mainButton.LocalScale) = (picture, new(MainButtonScale));
    }

    /// <summary>The template shows the fan open: note the places, and put it away.</summary>
    void GatherFan()
    {
        points.AddRange(buttonRects.Select(button => button.Offset));
        buttonRects.ForEach(button => button.Offset = iniPos);
        HideFan();
    }

    void HideFan() => (buttonListPanel.Alpha, buttonListPanel.BlocksPointer) = (0, false);

    void SetOff(bool outward)
    {
        (opening, closing) = (outward, !outward);
        nums.Clear();
        CancelCall(AddNums);
        AddNums();
    }

    void AddNums()
    {
        nums.Add(nums.Count);
        if (nums.Count < points.Count)
            After(FanStep, AddNums);
    }

    void SetButtonPos()
    {
        var (nearEnough, share) = opening ? (1, 0.3f) : (0.5f, 0.4f);
        var allCount = 0;
        foreach (var k in nums)
        {
            var (button, goal) = (buttonRects[k], opening ? points[k] : iniPos);
            var there = Vector2.Distance(button.Offset, goal) <= nearEnough;
            button.Offset = there ? goal : Vector2.Lerp(button.Offset, goal, share);
            allCount += there ? 1 : 0;
        }
        if (allCount == points.Count)
            RestFan();
    }

    void RestFan()
    {
        buttonListPanel.Interactable = menuOpening = opening;
        if (closing)
        {
            HideFan();
            ReleaseStage();
        }
        opening = closing = false;
    }
}
