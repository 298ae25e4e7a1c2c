namespace Lanternfell.Engine;

/// <summary>Blinks, and shows the expression that was asked for or else the one that suits the playing clip.</summary>
public sealed class Face : Component
{
    const float BlinkPeriod = 3.7f;
    const float BlinkLength = 0.12f;

    Animator? own;
    Animator? body;
    string moodState = "";
    string mood = Expressions.Normal;
    float sinceBlink;

    public Expressions? Expressions { get; set; }
    public MeshView? View { get; set; }

    [Main]
    public string Expression { get; set; } = Expressions.Normal;

    /// <summary>It is put on another figure, whose clips set the mood; its own animator's states are expressions.</summary>
    public bool Worn { get; set; }

    /// <summary>Holds an expression until "normal" is asked for. An unknown one is ignored.</summary>
    public void Express(string expression)
    {
        if (Expressions?.Has(expression) != true)
            return;
        Expression = expression;
        Show();
    }

    protected internal override void OnCreate()
    {
        // Staggered by place, so that a crowd doesn't blink as one and no chance is drawn from the game's dice.
        sinceBlink = BlinkLength + MathF.Abs(Vector3.Dot(Owner.Position, new(1.3f, 0.7f, 2.1f))) % (BlinkPeriod / 2);
        Show();
    }

    protected internal override void OnStart()
    {
        own = Owner.Get<Animator>();
        body = Worn ? Owner.Parent?.GetAbove<Animator>() : own;
    }

    protected internal override void OnSettle()
    {
        sinceBlink = (sinceBlink + FrameTime) % BlinkPeriod;
        if (Worn && own is not null && Expressions?.Has(own.ComingState) == true)
            Expression = own.ComingState;
        if (body is not null && body.ComingState != moodState)
            mood = Expressions?.MoodOf(moodState = body.ComingState) ?? mood;
        Show();
    }

    void Show() =>
        View?.Mesh = Expressions?.MeshOf(
            Expression == Expressions.Normal ? mood : Expression,
            sinceBlink < BlinkLength
        );
}
