/*
 * Gives her steps their sounds and splashes. SetWaterMode holds the state that the others read: in
 * water a step makes a splash at the surface height and a water sound, while on land it plays the
 * sound that LoadStepSounds chose and the smog may show.
 */
namespace Lanternfell.Game;

public sealed partial class Player
{
    const int StepSplash = 0;
    const int StopSplash = 1;

    public Sound? stepSound_1;
    public Sound? stepSound_2;

    float waterSurface_y;

    public bool waterMode { get; private set; }

    Emitter smog => field ??= Owner.Child<Emitter>("smog");

    /// <summary>
    /// Entering water stops the smog; leaving it does not bring it back, which takes a call of
    /// FootEffectStart.
    /// </summary>
    public void SetWaterMode(bool ok, float y)
    {
        (waterMode, waterSurface_y) = (ok, y);
        if (ok)
            FootEffectStop();
    }

    public void PlayFootSound_1() => Step(stepSound_1, "Sounds/waterStep_1");

    public void PlayFootSound_2() => Step(stepSound_2, "Sounds/waterStep_2");

    // The bird has no stopping steps of its own.
    public void PlayFootSound_stop_1() => LastStep(birdMode ? null : "Sounds/footSound_stop_1");

    public void PlayFootSound_stop_2() => LastStep(birdMode ? null : "Sounds/footSound_stop_2");

    public void WaterStepEffect_Stop()
    {
        if (waterMode)
            MakeWaterSetEffect(StopSplash, agent?.SteeringTarget ?? Owner.Position);
    }

    public void FootEffectStart()
    {
        if (!waterMode)
            smog.Emitting = true;
    }

    public void FootEffectStop() => smog.Emitting = false;

    /// <summary>
    /// The choice is kept in the fields, so after a change of birdMode this has to run again.
    /// </summary>
    void LoadStepSounds()
    {
        stepSound_1 = World.Load<Sound>(birdMode ? "Sounds/wing_4" : "Sounds/footSound_1");
        stepSound_2 = World.Load<Sound>(birdMode ? "Sounds/footSound_1" : "Sounds/footSound_2");
    }

    void Step(Sound? onLand, string inWater)
    {
        if (waterMode)
            MakeWaterSetEffect(StepSplash, Owner.Position);
        if ((waterMode ? World.Load<Sound>(inWater) : onLand) is { } sound)
            dataSet.PlayFootSound(sound);
    }

    /// <summary>
    /// In water onLand is ignored, so the bird, silent here on land, still makes the stopping
    /// splash.
    /// </summary>
    void LastStep(string? onLand)
    {
        if (waterMode)
            WaterStepEffect_Stop();
        else if (onLand is not null)
            dataSet.PlayFootSound(World.Load<Sound>(onLand));
    }

    void MakeWaterSetEffect(int type, Vector3 pos)
    {
        World.Make(
            type == StepSplash ? "Effects/waterStepEffect" : "Effects/waterStepEffect_2",
            pos with
            {
                Y = waterSurface_y,
            }
        );
        // The stopping splash brings its own sound, while Step picks one for each foot.
        if (type == StopSplash)
            dataSet.PlayFootSound(World.Load<Sound>("Sounds/waterStep_3"));
    }
}
