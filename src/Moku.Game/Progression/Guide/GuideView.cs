namespace MokuWorks.Progression;

/// <summary>The targets that the tutorial can highlight, by tag. A destroyed target counts as unregistered.</summary>
public sealed class GuideView : Singleton<GuideView>
{
    readonly Dictionary<string, Node> guideAreaDic = [];

    /// <summary>Registers a target, unless another holds the tag.</summary>
    public void RegisterGuideArea(string name, Node target)
    {
        if (GetGuideArea(name) is null)
            guideAreaDic[name] = target;
    }

    public void Remove(string name) => guideAreaDic.Remove(name);

    public Node? GetGuideArea(string name) => guideAreaDic.GetValueOrDefault(name) is { IsDestroyed: false } target ? target : null;

    /// <summary>Whether a step has the target that it needs, if any.</summary>
    public bool Check(int guideId) =>
        GuideTable.Instance[guideId].GuideArea is var tag && (tag.Length == 0 || GetGuideArea(tag) is not null);
}
