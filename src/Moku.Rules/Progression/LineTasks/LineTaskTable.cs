using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The tasks of every line's board, chained by ascending id within each of its groups.</summary>
public sealed class LineTaskTable : TableBase<LineTaskTable, LineTaskTableItem>
{
    Dictionary<int, Dictionary<int, List<int>>> groupDatas = [];

    /// <summary>A group's task ids in chain order, or null when it has none.</summary>
    public IReadOnlyList<int>? GetLineTasksByGroup(int lineId, int group) =>
        groupDatas.GetValueOrDefault(lineId)?.GetValueOrDefault(group);

    public int GetLineTaskCount(int lineId) => groupDatas.GetValueOrDefault(lineId)?.Values.Sum(chain => chain.Count) ?? 0;

    protected override void OnLoaded() => InitLineData();

    void InitLineData() => groupDatas = GetTB().GroupBy(task => task.LineId).ToDictionary(line => line.Key, ChainsOf);

    static Dictionary<int, List<int>> ChainsOf(IEnumerable<LineTaskTableItem> tasks) =>
        tasks.GroupBy(task => task.Group, task => task.Id).ToDictionary(chain => chain.Key, chain => chain.Order().ToList());
}

/// <summary>One task of a line's board.</summary>
public sealed class LineTaskTableItem : TableItemBase
{
    public string Desc { get; init; } = "";

    public int LineId { get; init; }

    /// <summary>A key of <see cref="LineTaskInterface.TaskTypeMap"/>.</summary>
    public string TaskType { get; init; } = "";

    /// <summary>The kind's own parameters: a station, manager, truck or product.</summary>
    public int[] Params { get; init; } = [];

    public int Value { get; init; }

    public int RewardGold { get; init; }

    public int RewardDiamond { get; init; }

    /// <summary>1 to 3.</summary>
    public int Group { get; init; }

    /// <summary>What the finished task adds to the timed gold box.</summary>
    public int GoldCoefficient { get; init; }

    /// <summary>The request that finishing opens; 0 for none.</summary>
    public int DelegateId { get; init; }
}
