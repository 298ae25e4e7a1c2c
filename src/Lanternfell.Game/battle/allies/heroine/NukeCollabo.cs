namespace Lanternfell.Game;

/// <summary>The little stage on which Nook swoops with the heroine on his back.</summary>
public sealed class NukeCollabo : GameComponent
{
    /// <summary>What carries her, and her pose on it.</summary>
    public SceneObject nukeParent = null!;
    public SceneObject vudarPose = null!;

    /// <summary>The thunder ball that she holds.</summary>
    public SceneObject ball = null!;

    public void Setting(SceneObject playerObj)
    {
        var player = playerObj.Need<Player>();
        player.SetAgent(false);
        playerObj.AttachTo(nukeParent, vudarPose.LocalPosition, vudarPose.LocalAngles);
        player.anim.Play("nukeAttack");
        var wind = player.randomWind;
        (wind.Blowing, wind.Speed, wind.Direction) = (true, 0.3f, new(0, 0.1f, 0));
        playerObj.SetLayerWithChildren(Layer.SwoopProp);
        ball.AttachTo(player.hand, new(-0.059f, 0.074f, -0.032f));
    }

    /// <summary>Clears the stage, once she has left it.</summary>
    public void Finish(Player player)
    {
        (player.randomWind.Blowing, player.randomWind.Speed) = (false, 0);
        ball.Destroy();
        Owner.Destroy();
    }
}
