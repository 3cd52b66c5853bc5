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
}
