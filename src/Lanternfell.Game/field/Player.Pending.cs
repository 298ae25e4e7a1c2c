/*
 * Holds the heroine's linked objects, style name and bird flag, beside calls whose bodies are
 * empty and so leave these fields unchanged.
 */
namespace Lanternfell.Game;

public sealed partial class Player : GameComponent
{
    public bool birdMode;
    /// <summary>
    /// This is null until assigned, although its type doesn't say so; raft below may stay null, so
    /// test that one.
    /// </summary>
    public CharacterBasic cb = null!;
    public SceneObject head = null!;
    public SceneObject hand = null!;
    public string nowStyle = "origin";

    public void Setting(DataSet mother) { }

    public void ChangeScene() { }

    public void WaitingMode(bool ok) { }

    public void Animate(string motionName, float times) { }

    public void ChangeFace(string s) { }

    public void ChangeStyle(string type) { }

    public void SetRandomWind(bool sw) { }

    public void SetAgent(bool ok) { }

    public void SetSpeed() { }

    public void StopMoving() { }

    public Agent? raft;
    public SpringWind randomWind = null!;
}
