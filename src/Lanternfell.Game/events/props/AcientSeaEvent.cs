/*
 * Lowers the water and what floats on it to the height that belongs to the number of opened
 * sluices. On start the count is read from the switches and the sea is put at its height at once,
 * so a scene entered later shows the steps already done. After that each GoDown call adds a step
 * and sets a target, and OnFrame sinks the water until it is reached.
 */
namespace Lanternfell.Game;

/// <summary>The sea that sinks one step for each sluice opened.</summary>
public sealed class AcientSeaEvent : GameComponent
{
    public const int Steps = 3;
    const float SinkingSpeed = 0.1f;

    // The height of the water's object after each step.
    public float seaPoint_1;
    public float seaPoint_2;
    public float seaPoint_3;

    public SceneObject seaPlan = null!;
    public List<Emitter> lineEffects = [];

    /// <summary>What rides on the water, such as a ship at anchor, and goes down with it.</summary>
    public List<SceneObject> floating = [];

    int okCount;
    bool goDown;
    float? nextPoint;

    public static int StepsDone(DataSet game) =>
        game.switchList.CountOn([Switches.FirstSluice, Switches.SecondSluice, Switches.ThirdSluice]);

    public void GoDown()
    {
        // Past the third step HeightAfter gives null, so the last target stays.
        nextPoint = HeightAfter(++okCount) ?? nextPoint;
        lineEffects.ForEach(effect => effect.Play());
        if (dataSet.switchList.AllOn([Switches.FirstSluice, Switches.SecondSluice, Switches.LastSluiceFound]))
            dataSet.switchList[Switches.SeaDrained] = true;
        dataSet.PlaySound("waterFall_2");
        goDown = true;
    }

    protected override void OnStart()
    {
        okCount = StepsDone(dataSet);
        if (HeightAfter(okCount) is { } height)
            Lower(seaPlan.Position.Y - height);
    }

    protected override void OnFrame()
    {
        if (!goDown)
            return;
        if (seaPlan.Position.Y > nextPoint)
        {
            Lower(SinkingSpeed * FrameTime);
            return;
        }
        lineEffects.ForEach(effect => effect.Stop());
        goDown = false;
    }

    /// <summary>
    /// Moves by a difference, not to a height, so that floating objects keep their own distance
    /// from the water.
    /// </summary>
    void Lower(float by)
    {
        foreach (var water in floating.Prepend(seaPlan))
            water.Position -= Vector3.UnitY * by;
    }

    float? HeightAfter(int step) =>
        step switch
        {
            1 => seaPoint_1,
            2 => seaPoint_2,
            3 => seaPoint_3,
            _ => null,
        };
}
