namespace Lanternfell.Game;

/// <summary>Moves some objects to the door layer while she passes through a <see cref="WarpDoor_2"/>.</summary>
public sealed class WarpDoor : GameComponent
{
    public List<SceneObject> layerList = [];
    public WarpDoor_2 wp2 = null!;

    public void SetTop() => SetLayers(Layer.Door);

    public void SetOff() => SetLayers(Layer.Default);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsProbe() && wp2.entered)
            SetTop();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsProbe() && wp2.entered)
            SetOff();
    }

    void SetLayers(int layer) => layerList.ForEach(part => part.Layer = layer);
}

/// <summary>A stone door that opens at the first touch, or a volume in which characters vanish from the picture.</summary>
public sealed class WarpDoor_2 : GameComponent
{
    /// <summary>This one has no door: it only changes what the camera draws.</summary>
    public bool checker3;
    public Animator? anim;

    bool opened;
    Layers? curCull;

    public bool entered { get; private set; }

    public void SetCameraNormal() => pc.mainCamera.Layers = curCull ?? pc.mainCamera.Layers;

    protected override void OnTriggerEnter(Collider other)
    {
        if (checker3)
        {
            curCull ??= pc.mainCamera.Layers;
            pc.mainCamera.Layers = new(~(curCull.Value.Mask << Layer.Body));
            return;
        }
        if (!opened)
        {
            dataSet.PlaySound("rockDoor");
            anim?.Play("open");
        }
        opened = entered = true;
    }

    protected override void OnTriggerExit(Collider other) => entered = false;
}

/// <summary>A door that opens for her once its story switch is on.</summary>
public sealed class TempleDoor : GameComponent
{
    public int openSwitchNum;
    public Animator anim = null!;

    /// <summary>Swallows taps on the passage until the door is open.</summary>
    public SceneObject? blockArea;

    bool opended;

    /// <summary>
    /// With the switch already on, the passage takes taps from the start: a game taken up behind the door must be able
    /// to walk out through it. The door still opens as she passes.
    /// </summary>
    protected override void OnStart()
    {
        if (dataSet.switchList[openSwitchNum])
            OpenBlock();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (opended || !other.IsProbe() || !dataSet.switchList[openSwitchNum])
            return;
        After(2, OpenBlock);
        dataSet.PlaySound("rockDoor");
        anim.Play("opened");
        opended = true;
    }

    void OpenBlock() => blockArea?.Layer = Layer.NoCamping;
}
