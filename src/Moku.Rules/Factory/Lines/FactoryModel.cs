using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>What the player owns in the factories. It applies and announces changes; the commands decide what is allowed.</summary>
public sealed partial class FactoryModel() : BaseModel<FactoryModel, FactoryModelData>("Factory")
{
    public int NowFactoryId { get => data.NowFactoryId; set => data.NowFactoryId = value; }
    public int NowLineId { get => data.NowLineId; set => data.NowLineId = value; }
    public bool HaveCheerMoku { get => data.HaveCheerMoku; set => data.HaveCheerMoku = value; }

    /// <summary>Once won, the skin cannot be lost: any assignment stores true.</summary>
    public bool HaveHamalSkin { get => data.HaveHamalSkin; set => data.HaveHamalSkin = true; }

    IEnumerable<LineData> MainLines => data.FactoryData.Values.SelectMany(factory => factory.data.Values);

    protected override void OnInitData()
    {
        base.OnInitData();
        CheckSaveData();
        LineTaskRecordModel.Instance.CheckSaveData();
        LineTaskModel.Instance.FillEmptySlots(LineTaskModel.MainBoard);
    }

    /// <summary>The record of a bought line. Extra lines live in their own model, so all that goes through here serves them too.</summary>
    public LineData? GetLineData(int factoryId, int lineId) => FbFactoryModel.IsFb(lineId)
        ? FbFactoryModel.Instance.GetLineData(lineId)
        : GetFactoryData(factoryId)?.data.GetValueOrDefault(lineId);

    public FactoryData? GetFactoryData(int factoryId) => data.FactoryData.GetValueOrDefault(factoryId);

    public bool HaveFactory(int factoryId) => data.FactoryData.ContainsKey(factoryId);

    public List<int> GetAllFactoryIds() => [.. data.FactoryData.Keys];

    public int GetFactoryCount() => data.FactoryData.Count;

    /// <summary>The bought lines of a main factory, in order of purchase.</summary>
    public List<int> GetActiveLines(int factoryId) => GetFactoryData(factoryId) is { } factory ? [.. factory.data.Keys] : [];

    /// <summary>The records of a factory's bought lines; an extra factory has its own line alone.</summary>
    public IReadOnlyList<LineData> GetBoughtLines(int factoryId)
    {
        if (FbFactoryModel.IsFb(factoryId))
            return GetLineData(factoryId, factoryId) is { } line ? [line] : [];
        return GetFactoryData(factoryId) is { } factory ? factory.data.Values : [];
    }

    public List<int> GetLines(int factoryId) => [.. FactoryTable.Instance[factoryId].Lines];

    public bool IsLineUnlock(int factoryId, int lineId) => GetLineData(factoryId, lineId) != null;

    public bool IsLineUnlock(int lineId) => FindLine(lineId) != null;

    public void GetLatestLine(out int factoryId, out int lineId)
    {
        factoryId = data.FactoryData.Keys.LastOrDefault();
        lineId = GetFactoryData(factoryId)?.data.Keys.LastOrDefault() ?? 0;
    }

    public void AddFactory(int factoryId)
    {
        if (data.FactoryData.TryAdd(factoryId, new FactoryData()))
            OpenLine(factoryId, FactoryTable.Instance[factoryId].Lines[0]);
    }

    /// <summary>Adds a line with its task board and draws the levels at which its gifts drop.</summary>
    public void OpenLine(int factoryId, int lineId)
    {
        AddLine(factoryId, lineId, out bool isDefaultUnlock);
        if (isDefaultUnlock)
        {
            Log.Info("添加加工站礼包掉落等级");
            LineGiftModel.Instance.AddProcessLvList(lineId);
        }
        LineGiftModel.Instance.AddMaterialLvList(lineId);
    }

    /// <summary>Creates a line's record; <paramref name="isDefaultUnlock"/> tells whether its first station starts at work.</summary>
    public void AddLine(int factoryId, int lineId, out bool isDefaultUnlock, bool noInitLineTask = false)
    {
        isDefaultUnlock = false;
        if (GetFactoryData(factoryId) is not { } factory || !FactoryTable.Instance[factoryId].Lines.Contains(lineId))
            return;
        var line = LineData.Create(lineId);
        isDefaultUnlock = line.processStation.ContainsValue(1);
        factory.data.Add(lineId, line);
        if (!noInitLineTask)
            LineTaskModel.Instance.InitTask(lineId);
    }

    public long GetGold(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.gold ?? 0;

    public void AddGold(int factoryId, int lineId, int gold) => Credit(factoryId, lineId, gold);

    public void AddGold(int factoryId, int lineId, long gold) => Credit(factoryId, lineId, gold);

    public void AddGold(int lineId, int gold) => AddGold(FactoryTable.Instance.GetFactoryId(lineId), lineId, gold);

    /// <summary>Takes gold from a line's wallet; a wallet that is short is left as it is.</summary>
    public void UseGold(int factoryId, int lineId, int gold)
    {
        if (GetLineData(factoryId, lineId) is not { } line || line.gold < gold)
            return;
        line.gold -= gold;
        MsgCenter.Instance.Send(MsgType.GOLD_CHANGED);
    }

    public void LineMissionComplete(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.missionComplete = true;

    /// <summary>Marks a line complete and raises all but its pack station to the top.</summary>
    public void SetLineComplete(int factoryId, int lineId)
    {
        var line = BoughtLine(factoryId, lineId);
        var row = LineTable.Instance[lineId];
        line.missionComplete = true;
        line.materialLv = MaterialStationLvTable.Instance.GetMaxLv(row.MaterialStation);
        line.transStationLv = HamalLvTable.Instance.GetCount(lineId);
        line.processStation.Clear();
        foreach (int processId in row.ProcessStation)
            line.processStation[processId] = ProcessStationLvTable.Instance.GetMaxLv(processId);
        line.truckInfo.Clear();
        for (int index = 1; index <= TruckTable.TrucksPerLine; index++)
            line.truckInfo[index] = TruckLvTable.Instance.GetMaxLv(lineId, index);
    }

    public bool IsMissionComplete(int factoryId, int lineId) => GetLineData(factoryId, lineId) is { missionComplete: true };

    public bool IsMissionComplete(int lineId) => FindLine(lineId) is { missionComplete: true };

    public bool IsAllMissionComplete(int factoryId) =>
        FactoryTable.Instance[factoryId].Lines.All(lineId => IsMissionComplete(factoryId, lineId));

    public int GetCompleteLinesCount() => MainLines.Count(line => line.missionComplete);

    /// <summary>The factory's business experience: all its station levels but the pack stations'.</summary>
    public int GetAllLv(int factoryId) => GetFactoryData(factoryId)?.data.Values.Sum(LevelsWithoutPack) ?? 0;

    /// <summary>Every station level of every main line.</summary>
    public int GetAllLv() => MainLines.Sum(line => LevelsWithoutPack(line) + line.boxStationLv);

    public void GetLineCountAndMokuCount(out int lineCount, out int mokuCount)
    {
        lineCount = MainLines.Count();
        mokuCount = MainLines.Sum(CountMokus);
    }

    static int LevelsWithoutPack(LineData line) => line.materialLv + line.transStationLv + line.processStation.Values.Sum();

    int CountMokus(LineData line)
    {
        const int materialMokus = 1;
        int workers = line.processStation.Where(station => station.Value != 0).Sum(station =>
            ProcessStationLvTable.Instance[station.Key, station.Value].MokuNum
            + GetExtraWorkerCount(line.lineId, station.Key)
            + (IsEmployed(line.lineId, station.Key) ? 1 : 0));
        var porters = HamalLvTable.Instance[line.lineId, line.transStationLv];
        var slots = LineManagerTable.Instance.GetLineManagers(line.lineId) ?? [];
        int managers = slots.Count(slot => ManagerModel.Instance.HaveManager(slot.ManagerId));
        return materialMokus + workers + porters.Hamal1Count + porters.Hamal2Count + porters.Hamal3Count + managers;
    }

    void Credit(int factoryId, int lineId, long gold)
    {
        if (GetLineData(factoryId, lineId) is not { } line)
            return;
        line.Credit(gold);
        MsgCenter.Instance.Send(MsgType.GOLD_ADD, new GoldAdded(factoryId, lineId, gold));
        MsgCenter.Instance.Send(MsgType.GOLD_CHANGED);
    }

    LineData? FindLine(int lineId) => GetLineData(FactoryTable.Instance.GetFactoryId(lineId), lineId);

    LineData BoughtLine(int factoryId, int lineId) =>
        GetLineData(factoryId, lineId) ?? throw new InvalidOperationException($"Line {lineId} of factory {factoryId} is not bought");
}

/// <summary>The saved main factories, in order of purchase.</summary>
public sealed class FactoryModelData : IModelData
{
    public OrderedDictionary<int, FactoryData> FactoryData = [];
    public int NowFactoryId;
    public int NowLineId;
    public bool HaveCheerMoku;
    public bool HaveHamalSkin;
}

/// <summary>One owned factory: its bought lines, and the seconds left of each buff that they share.</summary>
public sealed class FactoryData
{
    public OrderedDictionary<int, LineData> data = [];
    public OrderedDictionary<int, int> buff = [];
}
