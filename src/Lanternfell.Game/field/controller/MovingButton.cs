namespace Lanternfell.Game;

/// <summary>The touch area or the joystick pad: while it is held, the heroine follows the pointer.</summary>
public sealed class MovingButton : GameComponent, IPressTarget
{
    public void OnPress()
    {
        pc.movingChecking = true;
        pc.ExplainAHeldStep();
    }

    public void OnRelease() => pc.movingChecking = false;
}
