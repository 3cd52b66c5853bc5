using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>
/// The targets that the tutorial can highlight, by tag, and the pointers that widgets show on its behalf. A destroyed target counts
/// as unregistered.
/// </summary>
public sealed class GuideView : Singleton<GuideView>
{
    readonly Dictionary<string, Node> guideAreaDic = [];
    readonly List<Node> pointers = [];

    /// <summary>Whether a pointer that goes on from a step of the guide is on screen; the game's other hints wait meanwhile.</summary>
    public bool IsPointing
    {
        get
        {
            pointers.RemoveAll(pointer => pointer.IsDestroyed);
            return pointers.Exists(pointer => pointer.IsRunning);
        }
    }

    /// <summary>Counts a node as the guide's pointer whenever it runs, until it is destroyed.</summary>
    public void RegisterPointer(Node pointer)
    {
        if (!pointers.Contains(pointer))
            pointers.Add(pointer);
    }

    public bool IsPointer(Node node) => pointers.Contains(node);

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
