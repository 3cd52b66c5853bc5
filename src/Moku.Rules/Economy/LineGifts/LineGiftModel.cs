using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The hidden levels at which stations drop gift boxes, and the boxes that lie unclaimed.</summary>
public sealed class LineGiftModel() : BaseModel<LineGiftModel, LineGiftModelData>("LineGift")
{
    public const int NoGift = -1;

    public void AddMaterialLvList(int lineId)
    {
        var row = LineGiftTable.Instance[lineId];
        if (row.MaterialDropCount > 0)
            Record(lineId).materialLvArea = GetRandomListFromArray(row.DropLvPool, row.MaterialDropCount);
    }

    /// <summary>Draws the gift levels of the line's next processing station.</summary>
    public void AddProcessLvList(int lineId)
    {
        var row = LineGiftTable.Instance[lineId];
        var pools = Record(lineId).processLvArea ??= [];
        int[] counts = [row.Process1DropCount, row.Process2DropCount, row.Process3DropCount, row.Process4DropCount, row.Process5DropCount];
        var count = counts.ElementAtOrDefault(pools.Count);
        if (count > 0)
            pools.Add(GetRandomListFromArray(row.DropLvPool, count));
    }

    public bool IsInLvPool(int lineId, int lv, int dropPos)
    {
        var record = data.info.GetValueOrDefault(lineId);
        var levels = dropPos == LineGiftPos.M ? record?.materialLvArea : record?.processLvArea?.ElementAtOrDefault(dropPos - 1);
        return levels?.Contains(lv) == true;
    }

    /// <summary>Draws one of the line's remaining boxes and returns its kind, or <see cref="NoGift"/> when none is left.</summary>
    public int DropItem(int lineId, int dropPos)
    {
        var record = Record(lineId);
        var dropped = record.dropItemDic ??= [];
        var pending = record.curDropItemDic ??= [];
        var remaining = new List<int>();
        foreach (var candidate in LineGiftBox.Kinds)
        {
            var left = LineGiftBox.Of(lineId, candidate).Budget - dropped.GetValueOrDefault(candidate);
            remaining.AddRange(Enumerable.Repeat(candidate, Math.Max(0, left)));
        }
        if (remaining.Count == 0)
            return NoGift;

        var kind = Rng.Pick(remaining);
        dropped[kind] = dropped.GetValueOrDefault(kind) + 1;
        pending.TryAdd(dropPos, []);
        pending[dropPos].Add(kind);
        return kind;
    }

    /// <summary>The kinds of the unclaimed boxes at a station, or null when there are none.</summary>
    public List<int>? GetDropGift(int lineId, int dropPos) =>
        data.info.GetValueOrDefault(lineId)?.curDropItemDic?.GetValueOrDefault(dropPos);

    public bool HaveDropItem(int lineId, int dropPos, int kind) => GetDropGift(lineId, dropPos)?.Contains(kind) == true;

    public void RemoveDropItem(int lineId, int dropPos, int kind)
    {
        if (GetDropGift(lineId, dropPos) is { } kinds && kinds.Remove(kind) && kinds.Count == 0)
            data.info[lineId].curDropItemDic?.Remove(dropPos);
    }

    static List<int> GetRandomListFromArray(IEnumerable<int> pool, int count)
    {
        var levels = pool.ToList();
        DataTool.ShuffleList(levels);
        return [.. levels.Take(count)];
    }

    LineGiftDetailData Record(int lineId)
    {
        data.info.TryAdd(lineId, new LineGiftDetailData());
        return data.info[lineId];
    }
}

/// <summary>The saved gifts by line id.</summary>
public sealed class LineGiftModelData : IModelData
{
    public OrderedDictionary<int, LineGiftDetailData> info = [];
}

/// <summary>One line's gift levels and boxes.</summary>
public sealed class LineGiftDetailData
{
    public List<int>? materialLvArea;
    public List<List<int>>? processLvArea;

    /// <summary>The kinds of the unclaimed boxes by drop position.</summary>
    public OrderedDictionary<int, List<int>>? curDropItemDic = [];

    /// <summary>The number of boxes dropped so far by kind.</summary>
    public OrderedDictionary<int, int>? dropItemDic = [];
}
