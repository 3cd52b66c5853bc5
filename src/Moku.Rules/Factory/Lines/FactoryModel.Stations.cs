/*
 * Reads and changes the stations, staging storage, trucks and hired Mokus in a line's record.
 * Nothing here takes gold, so the cost has to be dealt with by the caller. Methods built on
 * GetLineData or FindLine give a neutral result or do nothing when the line is not bought, while
 * those built on BoughtLine throw. In the processStation map a missing key is a station not shown
 * yet, 0 a locked one, and a higher number its level.
 */
using MokuWorks.Framework;

namespace MokuWorks.Factory;

// Station levels, the staging storage, trucks and extra Mokus.
public sealed partial class FactoryModel
{
    public int GetMaterialStationLv(int factoryId, int lineId, bool isFb = false) => GetLineData(factoryId, lineId)?.materialLv ?? 0;

    public int GetBoxStationLv(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.boxStationLv ?? 0;

    public int GetTransStationLv(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.transStationLv ?? 0;

    /// <summary>
    /// Raises the level without looking at the table's top level, and throws if the line is not
    /// bought.
    /// </summary>
    public void LvUpMaterialStation(int factoryId, int lineId) => BoughtLine(factoryId, lineId).materialLv++;

    public void LvUpBoxStation(int factoryId, int lineId)
    {
        BoughtLine(factoryId, lineId).boxStationLv++;
        // Sent after the raise, so a listener that reads the level back gets the new one.
        MsgCenter.Instance.Send(MsgType.PACK_LV_UP);
    }

    public void LvUpTransStation(int factoryId, int lineId) => BoughtLine(factoryId, lineId).transStationLv++;

    /// <summary>
    /// Copies the table's array, so a caller may change the list without touching the shared row.
    /// </summary>
    public List<int> GetProcessStations(int lineId) => [.. LineTable.Instance[lineId].ProcessStation];

    /// <summary>
    /// Null means the line is not bought; an empty list means that it has no station at work.
    /// </summary>
    public List<int>? GetActiveProcessStations(int factoryId, int lineId) =>
        GetLineData(factoryId, lineId)?.processStation.Where(station => station.Value > 0).Select(station => station.Key).ToList();

    /// <summary>The station's level: 0 while it is locked, -1 while the line does not show it yet.</summary>
    public int GetProcessStationLv(int factoryId, int lineId, int processStationId) =>
        GetLineData(factoryId, lineId)?.processStation.GetValueOrDefault(processStationId, -1) ?? 0;

    /// <summary>
    /// Turns the -1 of a station not shown yet into 0, for callers that add or compare levels.
    /// </summary>
    public int GetProcessStationRealLv(int factoryId, int lineId, int processStationId) =>
        Math.Max(0, GetProcessStationLv(factoryId, lineId, processStationId));

    /// <summary>
    /// DefaultIfEmpty supplies a 0, because Max throws on an empty map.
    /// </summary>
    public int GetProcessStationMaxLv(int factoryId, int lineId) =>
        BoughtLine(factoryId, lineId).processStation.Values.DefaultIfEmpty().Max();

    public int GetProcessStationAllLv(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.processStation.Values.Sum() ?? 0;

    /// <summary>The station that is shown but locked, or 0.</summary>
    public int GetLockProcessStation(int factoryId, int lineId) =>
        BoughtLine(factoryId, lineId).processStation.FirstOrDefault(station => station.Value == 0).Key;

    public bool IsUnlockProcessStation(int factoryId, int lineId, int processId) => GetProcessStationLv(factoryId, lineId, processId) > 0;

    public bool IsUnlockProcessStation(int lineId, int processId) => FindLine(lineId)?.processStation.GetValueOrDefault(processId) > 0;

    /// <summary>
    /// The count matters because stations not shown yet are missing from the map: with three in the
    /// table and levels 2 and 1 stored, no 0 is found, yet the answer is false.
    /// </summary>
    public bool IsProcessStationAllUnlock(int factoryId, int lineId) =>
        GetLineData(factoryId, lineId)?.processStation is { } stations
        && stations.Count >= LineTable.Instance[lineId].ProcessStation.Length
        && !stations.ContainsValue(0);

    public void UnlockProcessStation(int factoryId, int lineId, int processId)
    {
        var line = BoughtLine(factoryId, lineId);
        // A station already at work stops here, so a repeated call neither resets its level nor
        // announces it again.
        if (line.processStation.GetValueOrDefault(processId) != 0)
            return;
        line.Unlock(processId);
        MsgCenter.Instance.Send(MsgType.PROCESS_UNLOCK);
    }

    /// <summary>Raises a station that is neither locked nor at its top.</summary>
    public void LvUpProcessStation(int factoryId, int lineId, int processId)
    {
        var stations = BoughtLine(factoryId, lineId).processStation;
        int lv = stations.GetValueOrDefault(processId);
        // A missing station also reads as 0, which keeps the assignment below from adding it to
        // the map. With a top of 10, level 9 becomes 10 and level 10 stays.
        if (lv == 0 || lv >= ProcessStationLvTable.Instance.GetMaxLv(processId))
            return;
        stations[processId] = lv + 1;
        MsgCenter.Instance.Send(MsgType.PROCESS_LV_UP);
    }

    /// <summary>The cheapest next level on the line. A cost of 0, that of a top level, hides the costs looked at before it.</summary>
    public int GetMinStationUpgradeCost(int factoryId, int lineId, bool isFb = false)
    {
        static int Cheaper(int sofar, int next) => sofar == 0 ? next : Math.Min(sofar, next);

        var line = BoughtLine(factoryId, lineId);
        int cost = MaterialStationLvTable.Instance[LineTable.Instance[lineId].MaterialStation, line.materialLv].Cost;
        foreach (var (processId, lv) in line.processStation.Where(station => station.Value != 0))
            cost = Math.Min(cost, ProcessStationLvTable.Instance[processId, lv].Cost);
        // With material at 50, stations at 0 and 70, pack at 80 and transport at 60, the loop ends
        // on 0, 80 replaces it here, and the result is 60.
        cost = Cheaper(cost, PackStationLvTable.Instance[line.boxStationLv].Cost);
        return Cheaper(cost, TransStationLvTable.Instance[line.transStationLv].LvUpCost);
    }

    public int GetStoragePrice(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.storagePrice ?? 0;

    public int GetStorageBoxCount(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.storageBoxCount ?? 0;

    public int GetBoxCount(int factoryId, int lineId) => GetStorageBoxCount(factoryId, lineId);

    public void AddStoragePrice(int factoryId, int lineId, int gold)
    {
        // Adds as long and then caps, so a full storage stays at int.MaxValue instead of wrapping
        // to a negative price.
        if (GetLineData(factoryId, lineId) is { } line)
            line.storagePrice = int.CreateSaturating((long)line.storagePrice + gold);
    }

    public void AddStorageBox(int factoryId, int lineId, int count) => GetLineData(factoryId, lineId)?.storageBoxCount += count;

    /// <summary>A porter takes boxes, worth this much gold, out of the storage.</summary>
    public void TransFromTransStation(int factoryId, int lineId, int gold, int boxCount)
    {
        var line = BoughtLine(factoryId, lineId);
        // Price and count are floored separately: taking 50 gold from 30 leaves 0.
        line.storagePrice = Math.Max(0, line.storagePrice - gold);
        line.storageBoxCount = Math.Max(0, line.storageBoxCount - boxCount);
    }

    /// <summary>
    /// The cap is applied on reading: a stored level of 12 with a top of 10 gives 10. A truck not
    /// owned gives 0.
    /// </summary>
    public int GetTruckLv(int factoryId, int lineId, int truckIndex) => Math.Min(
        GetLineData(factoryId, lineId)?.truckInfo.GetValueOrDefault(truckIndex) ?? 0,
        TruckLvTable.Instance.GetMaxLv(lineId, truckIndex));

    public int GetTruckCount(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.truckInfo.Count ?? 0;

    /// <summary>
    /// TryAdd leaves a truck already owned at its level instead of setting it back to 1.
    /// </summary>
    public void BuyTruck(int factoryId, int lineId, int truckIndex) => GetLineData(factoryId, lineId)?.truckInfo.TryAdd(truckIndex, 1);

    public void UpgradeTruck(int factoryId, int lineId, int truckIndex)
    {
        // Without the key check, raising a truck that is not owned would throw.
        if (GetLineData(factoryId, lineId)?.truckInfo is { } trucks && trucks.ContainsKey(truckIndex))
            trucks[truckIndex]++;
    }

    // Older saves hold null for these two maps.
    public OrderedDictionary<int, bool>? PrepareEmployData(int lineId) => FindLine(lineId) is { } line ? line.processEmploy ??= [] : null;

    /// <summary>
    /// Returns the live map, so what a caller writes lands in the record; even a plain read leaves
    /// an empty map there in place of null.
    /// </summary>
    public OrderedDictionary<int, int>? PrepareExtraWorkerData(int lineId) =>
        FindLine(lineId) is { } line ? line.processExtraWorker ??= [] : null;

    /// <summary>
    /// True only when this call hires; false if the station already has its employee or the line is
    /// not bought.
    /// </summary>
    public bool Employ(int lineId, int processId) => PrepareEmployData(lineId)?.TryAdd(processId, true) ?? false;

    /// <summary>
    /// The key alone decides; the stored bool is not looked at.
    /// </summary>
    public bool IsEmployed(int lineId, int processId) => PrepareEmployData(lineId)?.ContainsKey(processId) ?? false;

    public int GetExtraWorkerCount(int lineId, int processId) => PrepareExtraWorkerData(lineId)?.GetValueOrDefault(processId) ?? 0;

    /// <summary>
    /// The first call stores 1. When the line is not bought, the right side is not evaluated and
    /// nothing changes.
    /// </summary>
    public void AddExtraWorkerCount(int lineId, int processId) =>
        PrepareExtraWorkerData(lineId)?[processId] = GetExtraWorkerCount(lineId, processId) + 1;
}
