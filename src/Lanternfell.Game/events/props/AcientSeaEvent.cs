namespace Lanternfell.Game;

/// <summary>The sea that sinks one step for each sluice opened.</summary>
public sealed class AcientSeaEvent : GameComponent
{
    public const int Steps = 3;
    const float SinkingSpeed = 0.1f;

    public SceneObject seaPoint_1 = null!;
    public SceneObject seaPoint_2 = null!;
    public SceneObject seaPoint_3 = null!;
    public SceneObject seaPlan = null!;
    public List<Emitter> lineEffects = [];

    int okCount;
    bool goDown;
    SceneObject? nextPoint;

    public static int StepsDone(DataSet game) =>
        game.switchList.CountOn([Switches.FirstSluice, Switches.SecondSluice, Switches.ThirdSluice]);

    public void GoDown()
    {
        nextPoint = Level(++okCount) ?? nextPoint;
        lineEffects.ForEach(effect => effect.Play());
        if (dataSet.switchList.AllOn([Switches.FirstSluice, Switches.SecondSluice, Switches.LastSluiceFound]))
            dataSet.switchList[Switches.SeaDrained] = true;
        dataSet.PlaySound("waterFall_2");
        goDown = true;
    }

    protected override void OnStart()
    {
        okCount = StepsDone(dataSet);
        if (Level(okCount) is { } level)
            seaPlan.Position = level.Position;
    }

    protected override void OnFrame()
    {
        if (!goDown)
            return;
        if (seaPlan.Position.Y > nextPoint?.Position.Y)
        {
            seaPlan.Position -= Vector3.UnitY * SinkingSpeed * FrameTime;
            return;
        }
        lineEffects.ForEach(effect => effect.Stop());
        goDown = false;
    }

    SceneObject? Level(int step) =>
        step switch
        {
            1 => seaPoint_1,
            2 => seaPoint_2,
            3 => seaPoint_3,
            _ => null,
        };
}
