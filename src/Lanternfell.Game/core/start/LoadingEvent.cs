/*
 * Brings in the next scene while a label counts up in percent. OnStart chooses the scene and notes
 * in reset whether a system object exists; StartLoad, which must come after it, then runs the
 * load. With reset set, the sounds are loaded first, fill 0 to 50 percent and go to the
 * ResourceBridge. The scene load is held when ready, and LoadingPanel.CountOn releases it at the
 * end of a short count.
 */
namespace Lanternfell.Game;

/// <summary>Loads a scene behind a percentage. Without a system object it loads a list of sounds first.</summary>
public sealed class LoadingEvent : Component
{
    public Label progressText = null!;
    public float afterProgress = 0.9f;
    public string soundList_string =
        "attack_1,attack_2,attack_3,ballCrash,blackGateGlow,blackGateOff,blackGateOpen,blackOn,boiling,cart,"
        + "click_1,click_2,click_3,cloth_1,darkGhost,darkSwing,dial,die_0,door_1,dragon_1,dragon_2,dragon_3,"
        + "dragon_4,earthQuake,emotion_1,enemyTurn,explosion_3,explosion_4,explosion_5,explosion_6,explosion_7,"
        + "fire_1,fireBallExplosion,foot,freshHit,gearChange_0,gearChange_1,getNewSkill,getSound_0,getSound_1,"
        + "getSound_2,getSound_3,getSound_4,heartBeat,heavyWind,hit_1,hit_2,hit_3,infoDown_1,infoSound_1,"
        + "infoSound_2,infoSound_3,infoSound_4,infoSound_5,infoSound_6,infoSound_7,innc5fireSound,iron_0,jump,"
        + "jump2,lamp,lightPunch,magic_1,magic_2,magic_3,magic_4,magic_5,magic_6,magicSwordBuff,"
        + "magicSwordBuffOff,magmaWater,makingOK,makingSound,pig_1,pig_2,pig_3,ping,pop_0,pop_1,pop_2,"
        + "powerUp,punch_1,put_1,put_2,questClear,readyToHit,recover,rockChange,rockDoor_1,rockDoor_2,"
        + "rockDoor_3,rockRoaring_1,rockRoaring_2,signPop,sleep,step_heavy,step_musclee,swing,swing_2,sword_1,"
        + "takeOffSound,thiefDie,thunderAttack_1,thunderAttack_2,thunderAttack_3,tick,tick_1,touch_0,vanish,"
        + "vernicSound,warpSound,warpSound2,water_0,water_1,water_2,water_3,waterIn,waterOut,watershot,whing,"
        + "woodDoorOpen";

    readonly List<Sound?> soundClips = [];
    string loadingSceneName = "";
    bool reset;

    ResourceBridge Bridge => World.Need(nameof(ResourceBridge)).Need<ResourceBridge>();

    protected override void OnStart()
    {
        var dataSet = World.Find(GameComponent.SystemObjectName)?.Need<DataSet>();
        reset = dataSet is null;
        // With a system object its DataSet names the scene; without one the name comes from the
        // stored preferences.
        loadingSceneName = dataSet?.nowSceneName ?? World.Platform.Preferences.ReadText(PreferenceKeys.StartScene);
        // The bridge gets the same list, not a copy, and keeps itself across scenes.
        if (dataSet is { nowSceneName: Scenes.Title })
            Bridge.SetAudio(dataSet.soundClips);
        // The loop in Load has to outlast the scene that it replaces.
        Owner.KeepAcrossScenes();
    }

    /// <summary>For a control or a clip of the scene that holds this.</summary>
    public void StartLoad() => Run(Load());

    IEnumerable<Wait> Load()
    {
        if (reset)
            yield return Wait.For(Run(LoadSounds()));

        var load = World.BeginSceneLoad(loadingSceneName, held: true);
        while (!load.Done)
        {
            // From here the count goes on by 0.01 a frame, as a held load would not finish by
            // itself. Below this point, a load that followed the sounds shows nothing until it
            // passes 0.49, or the label would fall back from 50 percent.
            if (load.Progress >= SceneLoad.ReadyProgress)
            {
                // Taken before the step, so the first frame shows 90% when afterProgress starts at
                // 0.9.
                var shown = afterProgress;
                afterProgress = LoadingPanel.CountOn(afterProgress, load);
                Show(shown * 100, afterProgress);
            }
            else if (!reset || load.Progress > 0.49f)
                Show(load.Progress * 100, load.Progress);
            yield return Wait.Frame;
        }
    }

    // The sounds make up the first half.
    IEnumerable<Wait> LoadSounds()
    {
        var names = soundList_string.Split(',');
        foreach (var name in names)
        {
            yield return Wait.Frame;
            soundClips.Add(World.Resources.TryLoad<Sound>("Sounds/" + name));
            // The first of 200 names would give 0.25, shown as 0% at a quarter of full opacity.
            // From 1 percent on, the label is opaque.
            var percent = 50f * soundClips.Count / names.Length;
            Show(percent, alpha: MathF.Min(percent, 1));
        }
        yield return Wait.Frame;
        Bridge.SetAudio(soundClips);
    }

    void Show(float percent, float alpha)
    {
        progressText.Text = MathF.Round(percent).ToText() + "%";
        progressText.Colour = Colour.White with { A = alpha };
    }
}
