namespace Lanternfell.Game;

/// <summary>Passes a clip's event on to another object.</summary>
public sealed class SendMessagner : GameComponent
{
    public List<SceneObject> targetObj = [];
    public List<string> msg = [];

    public void DoAct(int num) => targetObj[num].Send(msg[num]);
}
