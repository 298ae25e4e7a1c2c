namespace Lanternfell.Game;

/// <summary>Tells its target when the button is pressed and let go. A pointer relay calls it.</summary>
public sealed class Button_DownAct : Component
{
    public SceneObject? targetObj;
    public string functionName = "";
    public string functionName_out = "";
    public string myValue = "";

    public void ButtonDown()
    {
        targetObj?.Send(functionName, myValue);
        targetObj?.Send("GetPressedRect", Owner.Need<Box>());
    }

    public void ButtonUp() => targetObj?.Send(functionName_out);
}
