namespace MokuWorks.Factory;

/// <summary>The saved state of one bought line, main or extra.</summary>
public sealed class LineData
{
    /// <summary>The line's own wallet, which pays for its stations.</summary>
    public long gold;
    public int lineId;
    public int materialLv;
    public int boxStationLv;

    /// <summary>The porters' level.</summary>
    public int transStationLv;
    public int storagePrice;
    public int storageBoxCount;

    /// <summary>Level by station: absent while not shown, 0 while shown but locked.</summary>
    public OrderedDictionary<int, int> processStation = [];
    public OrderedDictionary<int, bool> processEmploy = [];
    public OrderedDictionary<int, int> processExtraWorker = [];
    public bool missionComplete;

    /// <summary>The line's leader, or 0.</summary>
    public int managerId;
    public int device1;
    public int device2;
    public int device3;

    /// <summary>When the leader skill's cool-down last started, in Unix seconds.</summary>
    public long managerSkillST;
    public int skillResidueTime;

    /// <summary>Level by index of the bought trucks.</summary>
    public OrderedDictionary<int, int> truckInfo = [];

    /// <summary>A line as it is bought: level 1 throughout, one truck, and its first station at work if that is free.</summary>
    public static LineData Create(int lineId)
    {
        var row = LineTable.Instance[lineId];
        var line = new LineData { gold = row.InitGold, lineId = lineId, materialLv = 1, boxStationLv = 1, transStationLv = 1 };
        line.truckInfo[1] = 1;
        int first = row.ProcessStation[0];
        line.processStation[first] = 0;
        if (ProcessStationTable.Instance[first].UnlockCost == 0)
            line.Unlock(first);
        return line;
    }

    /// <summary>Puts a station to work at level 1 and shows the one after it.</summary>
    public void Unlock(int processId)
    {
        int[] stations = LineTable.Instance[lineId].ProcessStation;
        int next = Array.IndexOf(stations, processId) + 1;
        processStation[processId] = 1;
        if (next > 0 && next < stations.Length)
            processStation[stations[next]] = 0;
    }

    /// <summary>Replaces a negative wallet, as an overflow may have left in an old save.</summary>
    public void RepairWallet()
    {
        const int repairedGold = 9_999_999;
        if (gold < 0)
            gold = repairedGold;
    }

    /// <summary>Adds to the wallet, which stays full rather than wrap around.</summary>
    public void Credit(long amount) => gold = long.CreateSaturating((Int128)gold + amount);

    /// <summary>Brings each level that its table does not hold, as an edited or damaged save may give it, back within the table.</summary>
    public void ClampLevels()
    {
        if (!LineTable.Instance.Has(lineId))
            return;
        var row = LineTable.Instance[lineId];
        materialLv = Clamped("materialLv", materialLv, 1, MaterialStationLvTable.Instance.GetMaxLv(row.MaterialStation));
        boxStationLv = Clamped("boxStationLv", boxStationLv, 1, PackStationLvTable.Instance.Count);
        transStationLv = Clamped("transStationLv", transStationLv, 1, HamalLvTable.Instance.GetCount(lineId));
        foreach (var (processId, lv) in processStation.ToArray())
            processStation[processId] = Clamped($"processStation {processId}", lv, 0, ProcessStationLvTable.Instance.GetMaxLv(processId));
        foreach (var (index, lv) in truckInfo.ToArray())
            truckInfo[index] = Clamped($"truck {index}", lv, 1, TruckLvTable.Instance.GetMaxLv(lineId, index));
    }

    // A table that holds no level of the station leaves the level as it is.
    int Clamped(string name, int lv, int low, int high)
    {
        if (high < low || (lv >= low && lv <= high))
            return lv;
        var clamped = Math.Clamp(lv, low, high);
        Log.Warn($"车间{lineId}的{name}等级{lv}超出范围，改为{clamped}");
        return clamped;
    }
}
