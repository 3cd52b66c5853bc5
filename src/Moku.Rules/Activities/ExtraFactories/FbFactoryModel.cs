/*
 * Holds the bought extra-factory lines in one dictionary keyed by line id, where having an entry
 * is what being unlocked means. GetUnlockProgressInfo reads other models to tell how far a
 * condition is met. Unlock creates the line and its task board but tests neither condition nor
 * price, so its caller must do that first.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Activities;

/// <summary>The lines of the extra factories; the factory model routes their ids here.</summary>
public sealed class FbFactoryModel() : BaseModel<FbFactoryModel, FbFactoryModelData>("FbFactory")
{
    public static bool IsFb(int lineId) => GlobalConfig.FbFactoryIds.Contains(lineId);

    public LineData? GetLineData(int lineId) => data.lines.GetValueOrDefault(lineId);

    public bool IsUnlock(int lineId) => data.lines.ContainsKey(lineId);

    public int GetMaterialStationLv(int lineId) => GetLineData(lineId)?.materialLv ?? 0;

    public int GetCompleteLinesCount() => data.lines.Values.Count(line => line.missionComplete);

    public int GetUnlockedFactoryCount() => data.lines.Count;

    public FbUnlockProgress GetUnlockProgressInfo(int factoryId)
    {
        var row = FbFactoryTable.Instance[factoryId];
        var target = row.ConditionValue;
        // For LineCount this model's completed lines are added to those of FactoryModel: with 2
        // there, 1 here and a target of 3, current is 3 and IsMet holds.
        return row.ConditionType switch
        {
            "RemouldCount" => new($"车间改造次数达到{target}次", RemouldModel.Instance.RemouldCount, target),
            "OpenTreasureCount" => new($"累计打开{target}次藏宝图", TreasureModel.Instance.UserTokenCount, target),
            "LineCount" => new($"全面建成{target}座车间", FactoryModel.Instance.GetCompleteLinesCount() + GetCompleteLinesCount(), target),
            "BusinessLv" => new($"创业等级达到{target}级", UserModel.Instance.BusinessLv, target),
            "HandleStoryCount" => new($"累计处理{target}次事件", StoryModel.Instance.FinishedCount, target),
            "AllFitnessDeviceUnlock" => new("解锁健身中心所有设施", 0, 1),
            "AllMainFactoryComplete" => new("通关全部主线车间", 0, 1),
            "AllBathDeviceUnlock" => new("解锁洗浴中心所有设施", 0, 1),
            "AllTalent" => new("点满全部天赋", 0, 1),
            _ => new("", 0, target),
        };
    }

    public void Unlock(int lineId)
    {
        // A repeated call must stop here, because Add throws on a key that is already present.
        if (IsUnlock(lineId))
            return;

        data.lines.Add(lineId, LineData.Create(lineId));
        FbLineTaskModel.Instance.InitTask(lineId);
    }

    /// <summary>
    /// TryAdd leaves a truck that is already held at its saved value, and a line that was not
    /// bought is passed over.
    /// </summary>
    public void BuyTruck(int lineId, int truckIndex) => GetLineData(lineId)?.truckInfo.TryAdd(truckIndex, 1);

    protected override void OnInitData()
    {
        foreach (var line in data.lines.Values)
        {
            line.RepairWallet();
            line.ClampLevels();
        }
    }
}

/// <summary>The saved lines of the extra factories that were bought.</summary>
public sealed class FbFactoryModelData : IModelData
{
    public OrderedDictionary<int, LineData> lines = [];
}
