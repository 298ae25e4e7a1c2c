namespace Lanternfell.Game;

/// <summary>The overlays that the talk window can lay over a portrait.</summary>
public sealed class TalkWindow_sub : Component
{
    public List<SceneObject> subImageList = [];

    public void SetImage(string s) => subImageList.Find(overlay => overlay.Name == s)?.Active = true;

    public void ResetImage() => subImageList.ForEach(overlay => overlay.Active = false);
}
