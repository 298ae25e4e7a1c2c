namespace Lanternfell.Game;

/// <summary>Passes a clip's event on to another object.</summary>
public sealed class AnimationBridge : GameComponent
{
    public SceneObject? targetObj;
    public string functionName = "";
    public float delayTimes;

    public void DoAction() => NowOrAfter(delayTimes, DoIt);

    public void DoIt() => targetObj?.Send(functionName);
}

/// <summary>Gives a clip a head start and a pace of its own, so that copies don't move in step.</summary>
public sealed class AnimationStartTime : GameComponent
{
    [Main]
    public float startTime;

    protected override void OnStart()
    {
        Owner.Need<Animator>().Speed = startTime * 5;
        After(0.1f, SetOriginal);
    }

    void SetOriginal() => Owner.Need<Animator>().Speed = 1 + World.Random.Range(0, 0.2f);
}

/// <summary>Sets the pace of its object's animator.</summary>
public sealed class SetAnimatorSpeed : GameComponent
{
    [Main]
    public float speed_F = 1;

    protected override void OnStart() => Owner.Need<Animator>().Speed = speed_F;
}

/// <summary>Begins in another state, always or once a story switch is on.</summary>
public sealed class SetAnimation : GameComponent
{
    [Main]
    public string startAnimation = "";
    public int switchNum;

    protected override void OnStart()
    {
        if (switchNum <= 0 || dataSet.switchList[switchNum])
            Owner.Need<Animator>().Play(startAnimation);
    }
}

/// <summary>What a prop's clips can ask for.</summary>
public sealed class ObjectBasic : GameComponent
{
    public List<Emitter> particleList = [];

    public void PlaySound(string s) => dataSet.PlaySound(s);

    public void PlayParticle() => particleList.ForEach(emitter => emitter.Play());
}

/// <summary>A part that clips show and hide; it begins hidden.</summary>
public sealed class Effect : GameComponent
{
    public SceneObject wood = null!;

    public void Wood() => wood.Active = true;

    public void Destroy() => wood.Active = false;

    protected override void OnStart() => Destroy();
}

/// <summary>Starts and stops several emitters together.</summary>
public sealed class ParticleEmissionControll : GameComponent
{
    /// <summary>When none are named, all on this object and below.</summary>
    [Main]
    public List<Emitter> particles = [];

    /// <summary>Emitters aren't drawn on the canvas: there the clips "on" and "off" move pictures instead.</summary>
    public Animator? sparkles;

    public void PlayOn()
    {
        particles.ForEach(static emitter => emitter.Play());
        sparkles?.Restart("on");
    }

    public void Stop()
    {
        particles.ForEach(static emitter => emitter.Stop());
        sparkles?.Play("off");
    }

    protected override void OnCreate()
    {
        if (particles.Count == 0)
            particles.AddRange(Owner.AllInTree<Emitter>());
    }
}
