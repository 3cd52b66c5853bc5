namespace MokuWorks.Factory;

// Turns a damaged or outdated record into a consistent one at start-up.
public sealed partial class FactoryModel
{
    public void CheckSaveData()
    {
        // Filling a line can reveal that the one before it was passed too.
        bool changed;
        do
        {
            changed = false;
            foreach (int factoryId in data.FactoryData.Keys)
                changed |= CompletePassedLines(factoryId);
        }
        while (changed);

        foreach (var (factoryId, factory) in data.FactoryData)
            RemoveStrayLines(factoryId, factory);

        // A factory that the player does not own has no scene to show; the first one is always owned.
        if (NowFactoryId != 0 && !HaveFactory(NowFactoryId))
        {
            Log.Warn($"当前工厂{NowFactoryId}不存在，改为{GlobalConfig.FirstFactoryId}");
            (NowFactoryId, NowLineId) = (GlobalConfig.FirstFactoryId, ListedLines(GlobalConfig.FirstFactoryId).FirstOrDefault());
        }

        if (NowFactoryId != 0 && NowLineId != 0 && ListedLines(NowFactoryId) is [int first, ..] lines && !lines.Contains(NowLineId))
            NowLineId = first;

        foreach (var line in MainLines)
        {
            line.RepairWallet();
            line.ClampLevels();
        }
    }

    static int[] ListedLines(int factoryId) => FactoryTable.Instance.GetData(factoryId)?.Lines ?? [];

    bool CompletePassedLines(int factoryId)
    {
        int[] lines = ListedLines(factoryId);
        bool changed = false;
        for (int i = 0; i < lines.Length; i++)
        {
            bool isLast = i == lines.Length - 1;
            bool passed = isLast ? HaveFactory(FactoryTable.Instance[factoryId].NextFactory) : IsLineUnlock(factoryId, lines[i + 1]);
            changed |= passed ? CompleteLine(factoryId, lines[i], isLast) : MoveLineDataToLine(factoryId, lines[i]);
        }
        return changed;
    }

    bool CompleteLine(int factoryId, int lineId, bool isLast)
    {
        if (IsMissionComplete(factoryId, lineId))
            return false;
        string found = isLast ? $"{factoryId} 下个工厂有数据， {lineId}" : $"{factoryId} 下车间有数据， {lineId}";
        if (IsLineUnlock(factoryId, lineId))
        {
            Log.Info(isLast ? $"{found} 没有完成，设置max" : $"{found} 有没有完成任务，设置max");
        }
        else
        {
            Log.Info($"{found} 没有数据，创建并设置max");
            InsertInTableOrder(factoryId, lineId, LineData.Create(lineId));
        }
        SetLineComplete(factoryId, lineId);
        return true;
    }

    /// <summary>Brings home a line whose record is stored under another factory.</summary>
    bool MoveLineDataToLine(int factoryId, int lineId)
    {
        if (IsLineUnlock(factoryId, lineId))
            return false;
        foreach (var (otherId, other) in data.FactoryData)
        {
            // A factory that lists the line too keeps it, or the two would hand it back and forth.
            if (ListedLines(otherId).Contains(lineId) || !other.data.Remove(lineId, out var line))
                continue;
            Log.Info($"移动内存中 {otherId} 中的 {lineId} 到 {factoryId}");
            InsertInTableOrder(factoryId, lineId, line);
            return true;
        }
        return false;
    }

    // The last record of a factory counts as the player's latest line, so an older line must not be appended.
    void InsertInTableOrder(int factoryId, int lineId, LineData line)
    {
        int[] order = ListedLines(factoryId);
        var lines = data.FactoryData[factoryId].data;
        int place = Array.IndexOf(order, lineId);
        lines.Insert(lines.Keys.TakeWhile(id => Array.IndexOf(order, id) < place).Count(), lineId, line);
    }

    static void RemoveStrayLines(int factoryId, FactoryData factory)
    {
        foreach (int lineId in factory.data.Keys.Except(ListedLines(factoryId)).ToArray())
        {
            Log.Info($"清除{factoryId} {lineId} 数据");
            factory.data.Remove(lineId);
        }
    }
}
