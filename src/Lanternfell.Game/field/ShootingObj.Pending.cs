/*
 * Pairs a Setting call that ignores its arguments with a public flag, false at first.
 */
namespace Lanternfell.Game;

public sealed partial class ShootingObj : GameComponent
{
    public void Setting(SceneObject rtobj, string fn, Vector3 d, float spd) { }

    public bool afterDestroying;
}
