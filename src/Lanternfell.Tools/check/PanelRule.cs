/*
 * Walks the components of all loaded templates and scenes and checks two kinds of reference:
 * method names, against the methods of the known component classes, and info text numbers, against
 * the default language's table. Two switches on the component's type pick out the fields that hold
 * them.
 */
namespace Lanternfell.Tools;

/// <summary>What a panel's buttons call must exist, and so must the info texts that its labels name.</summary>
public sealed class PanelRule : IContentRule
{
    public void Check(ContentChecker content)
    {
        // The ids are text, so numbers are turned into text before the lookup.
        var infoTexts = Tables
            .InfoXML.Read(content.Resources, Table.DefaultLanguage)
            .Select(row => row.infoTextID)
            .ToHashSet();
        foreach (var (place, root) in content.Trees)
        foreach (var component in root.AllInTree<Component>())
        {
            foreach (var method in MethodsCalledBy(component).Where(m => m != "" && !content.AnyComponentAnswers(m)))
                content.Report(place, $"\"{component.Owner}\" calls \"{method}\", which no component has");
            // Zero and negative numbers are skipped as naming no text.
            foreach (var number in TextsShownBy(component).Where(n => n > 0 && !infoTexts.Contains(n.ToText())))
                content.Report(place, $"\"{component.Owner}\" shows the missing info text {number.ToText()}");
        }
    }

    /// <summary>
    /// A component type without an arm here goes unchecked, so a new one that calls by name needs
    /// its own.
    /// </summary>
    static string[] MethodsCalledBy(Component component) =>
        component switch
        {
            Button button => [button.Click],
            ButtonBasic button => [button.functionName],
            Button_DownAct button => [button.functionName, button.functionName_out],
            PointerRelay relay => [relay.Press, relay.Release],
            Slider slider => [slider.Changed],
            UIText_TextAnimation typewriter => [typewriter.endFutionName],
            _ => [],
        };

    static List<int> TextsShownBy(Component component) =>
        component switch
        {
            UIText label => [label.infoTextNum],
            TextDistribution guide => guide.textNumList,
            _ => [],
        };
}
