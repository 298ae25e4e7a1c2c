namespace Lanternfell.Game;

/// <summary>The timetable of an effect: sounds, shakes and parts that appear. Each list is used up in its own order.</summary>
public sealed class PlaySound_multi : GameComponent
{
    public string[] soundName = [];
    public float[] delayTime = [];
    public float[] shakePower = [];
    public float[] shakeTime = [];
    public float[] shakeDelay = [];
    public List<SceneObject> activeTargetList = [];
    public List<float> activeTimes = [];
    public float destroyTime;

    int soundNum;
    int shakeNum;
    int activeNum;

    public void PlaySound(string s) => dataSet.PlaySound(s);

    public void Shake_0()
    {
        eo.ShakeCamera(0.3f, 0.8f);
        shakeNum++;
    }

    public void DestroyIt() => Owner.Destroy();

    protected override void OnStart()
    {
        foreach (var time in activeTimes)
            After(time, SetTargetActive);
        for (var i = 0; i < soundName.Length; i++)
            After(delayTime[i], PlaySoundIt);
        if (destroyTime > 0)
            After(destroyTime, DestroyIt);
        for (var i = 0; i < shakePower.Length; i++)
            After(shakeDelay[i], ShakeIt);
    }

    void SetTargetActive() => activeTargetList[activeNum++].Active = true;

    void PlaySoundIt() => PlaySound(soundName[soundNum++]);

    void ShakeIt() => eo.ShakeCamera(shakePower[shakeNum], shakeTime[shakeNum++]);
}

/// <summary>Plays one of its sounds on a copy of a template, which outlives this object.</summary>
public sealed class PlaySoundReady : GameComponent
{
    public List<Sound> soundList = [];
    public Template soundBox = null!;

    public void PlayIt(int num)
    {
        var source = World.Make(soundBox, Owner.Position).Need<SoundSource>();
        source.Clip = soundList[num];
        source.Play();
    }
}
