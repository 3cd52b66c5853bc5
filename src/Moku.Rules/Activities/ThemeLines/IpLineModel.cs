using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Which theme lines the player owns and how far each is built.</summary>
public sealed class IpLineModel() : BaseModel<IpLineModel, IpLineModelData>("IpLine")
{
    public bool IsExchanged(int lineId) => data.lines.Contains(lineId);

    public void Exchange(int lineId)
    {
        if (!IsExchanged(lineId))
            data.lines.Add(lineId);
    }

    public IReadOnlyList<int> GetLines() => data.lines;

    public int GetUnlockProgress(int lineId) => data.unlockProgress.GetValueOrDefault(lineId);

    public void UnlockItem(int lineId) => data.unlockProgress[lineId] = GetUnlockProgress(lineId) + 1;
}

/// <summary>The saved theme lines.</summary>
public sealed class IpLineModelData : IModelData
{
    public List<int> lines = [];

    /// <summary>Items built, by theme line.</summary>
    public OrderedDictionary<int, int> unlockProgress = [];
}
