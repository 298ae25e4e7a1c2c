using System.Text.RegularExpressions;
using Lanternfell.Tools;

namespace Lanternfell.Tests;

public partial class TestHost
{
    /// <summary>Clicks the active object of that name or path with the pointer, once it can be clicked.</summary>
    public void Click(string path)
    {
        WaitUntil(() => World.Find(path) is not null, what: $"\"{path}\" is there");
        Click(World.Need(path));
    }

    /// <summary>Clicks an object with the pointer, once nothing covers it and it is not locked.</summary>
    public void Click(SceneObject target)
    {
        WaitUntil(() => CanClick(target), atMost: 10, $"\"{target}\" can be clicked");
        Click(Pointing.PointOn(target)!.Value);
    }

    public bool CanClick(SceneObject target) =>
        !World.Input.Ignoring && Pointing.PointOn(target) is not null && target.Get<Control>()?.Usable != false;

    /// <summary>Presses, moves evenly over some ticks, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        Press(from);
        for (var i = 1; i <= ticks; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / ticks));
        Release();
    }

    /// <summary>What a label reads, without its colour tags and without a typing cursor.</summary>
    public static string TextOf(SceneObject label) =>
        Regex.Replace(label.Need<Label>().Text, @"<color=#\w+> \|</color>$|</?color[^>]*>", "");

    public string TextOf(string path) => TextOf(World.Need(path));
}
