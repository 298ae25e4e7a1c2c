namespace Lanternfell.Tools;

/// <summary>A clip event must name a method of some component; the receiver may be added only in play.</summary>
public sealed class ClipEventRule : IContentRule
{
    public void Check(ContentChecker content)
    {
        var sets = content.Trees.SelectMany(tree => tree.Root.AllInTree<Animator>()).Select(a => a.Clips).Distinct();
        foreach (var call in sets.SelectMany(set => set.Clips.Values).SelectMany(clip => clip.Events))
            if (!content.AnyComponentAnswers(call.Method))
                content.Report(call.Place, $"no component has a method \"{call.Method}\"");
    }
}
