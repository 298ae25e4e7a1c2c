namespace Lanternfell.Game;

/// <summary>Shorthands for the parts that all panels are made of.</summary>
public static class PanelParts
{
    /// <summary>The child that holds a panel's body: the panel's name followed by "_sub".</summary>
    public static SceneObject Body(this SceneObject panel) => panel.Child(panel.Name + "_sub");

    /// <summary>What is hidden lets taps through.</summary>
    public static void Show(this Group group, bool shown) =>
        (group.Alpha, group.Interactable, group.BlocksPointer) = (shown ? 1 : 0, shown, shown);

    /// <summary>Starts the typewriter on the label's object.</summary>
    public static void Type(this Label label, string text) => label.Owner.Need<UIText_TextAnimation>().SetString(text);
}
