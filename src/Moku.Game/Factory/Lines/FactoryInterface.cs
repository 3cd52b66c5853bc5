namespace MokuWorks.Factory;

/// <summary>The way into the factory economy for other features; it also keeps the line on screen, which is not saved.</summary>
public sealed class FactoryInterface : Singleton<FactoryInterface>
{
    const int GoldenLineSkin = 1;
    const int CandyLineSkin = 2;

    // Factories bought on the world map whose scene has not been entered since.
    readonly HashSet<int> boughtFactories = [];

    public readonly GlobalConfigInterface globalConfigInterface = new(
        (factoryId, lineId) => Model.GetMaterialStationLv(factoryId, lineId),
        () => HandbookModel.Instance.GetProductCount(),
        ManagerInterface.GetManagerUsingSkillEffect,
        ManagerInterface.GetManagerEffectValue,
        DeviceInterface.GetMaterialDeviceEffectValue,
        BuffInterface.GetEffectByType,
        (factoryId, lineId) => Model.GetProcessStationAllLv(factoryId, lineId),
        (factoryId, lineId) => Model.GetBoxStationLv(factoryId, lineId),
        (factoryId, lineId) => Model.GetTransStationLv(factoryId, lineId));

    readonly Dictionary<int, LineEarnData> lineEarn = [];

    public FactoryInterface() => MsgCenter.Instance.Register<int[]>(MsgType.CHANGE_LINE_VIEW, OnChangeLineView);

    /// <summary>The factory of the line on screen; 0 before the first factory scene.</summary>
    public int CurFactoryId { get; private set; }
    public int CurLineId { get; private set; }

    /// <summary>The lowest point at which a truck of this scene loads.</summary>
    public float TruckTargetPosY { get; private set; }

    static FactoryModel Model => FactoryModel.Instance;

    /// <summary>{factory, line} on screen, or nothing before the first factory scene.</summary>
    public int[]? GetCurLineData() => CurFactoryId == 0 ? null : [CurFactoryId, CurLineId];

    /// <summary>Marks a factory just bought, so that its scene welcomes its first line when it is next entered.</summary>
    public void NoteBoughtFactory(int factoryId) => boughtFactories.Add(factoryId);

    /// <summary>Whether the factory was bought since its scene was last entered; it is so only once.</summary>
    public bool TakeBoughtFactory(int factoryId) => boughtFactories.Remove(factoryId);

    public void SetCurLineData(int factoryId, int lineId) => (CurFactoryId, CurLineId) = (factoryId, lineId);

    /// <summary>The line on screen if it is an extra line, else 0.</summary>
    public int GetFbLineId() => FbFactoryModel.IsFb(CurLineId) ? CurLineId : 0;

    /// <summary>What one finished product of the line is worth with every price bonus; it sizes most gold rewards.</summary>
    public int GetLineProductUnitPrice(int factoryId, int lineId)
    {
        int materialId = GetMaterialStationId(lineId);
        long price = GetMaterialProductPrice(materialId);
        if (Model.GetLineData(factoryId, lineId) is { } line)
        {
            price += MaterialStationLvTable.Instance[materialId, line.materialLv].PriceAdd;
            foreach (var (processId, lv) in line.processStation)
                price += lv > 0 ? ProcessStationLvTable.Instance[processId, lv].PriceAdd : 0;
        }
        return (int)((LineBonus.UnitPricePercent / 100 + 1) * price);
    }

    public int CalProcessStationUpgradeCost(int processId, int lv) => ProcessStationLvTable.Instance[processId, lv].Cost;

    public int CalProcessStationUpgradeCost(int factoryId, int lineId, int processId) =>
        CalProcessStationUpgradeCost(processId, Model.GetProcessStationLv(factoryId, lineId, processId));

    public int CalFactoryEarn(int factoryId, bool excludeBuffAndSkill) => SaturatingSum(
        Model.GetActiveLines(factoryId), lineId => GlobalConfig.CalLineEarn(globalConfigInterface, factoryId, lineId, excludeBuffAndSkill));

    /// <summary>The estimated gold per second of all main lines.</summary>
    public int CalAllFactoryEarn(bool excludeBuffAndSkill) =>
        SaturatingSum(Model.GetAllFactoryIds(), factoryId => CalFactoryEarn(factoryId, excludeBuffAndSkill));

    public int CalProductBoxEarn() =>
        SaturatingSum(Model.GetAllFactoryIds().SelectMany(Model.GetActiveLines), id => GetMaterialProductPrice(GetMaterialStationId(id)));

    public void AddLineEarn(int lineId, int earn)
    {
        var measured = lineEarn.GetValueOrDefault(lineId);
        lineEarn[lineId] = measured with { curEarn = int.CreateSaturating((long)measured.curEarn + earn) };
    }

    /// <summary>Closes the minute: what each line of the factory sold in it becomes that line's figure.</summary>
    public void ResetLineEarn(int factoryId)
    {
        foreach (int lineId in MeasuredLines(factoryId))
        {
            int earned = lineEarn[lineId].curEarn;
            lineEarn[lineId] = new LineEarnData(0, earned);
            Log.Info($"流水线{lineId} 每分钟赚了{earned}");
        }
    }

    /// <summary>Starts a fresh minute and keeps the figures of the last full one.</summary>
    public void InitLineEarn(int factoryId)
    {
        foreach (int lineId in MeasuredLines(factoryId))
            lineEarn[lineId] = lineEarn[lineId] with { curEarn = 0 };
    }

    public int GetLineEarn(int lineId) => lineEarn.GetValueOrDefault(lineId).minEarn;

    public bool IsPackStationBoxFull(int factoryId, int lineId) => Model.GetBoxCount(factoryId, lineId) >= GetStorageCapacity(lineId);

    public int GetStorageCapacity(int lineId) =>
        LineTable.Instance[lineId].StorageCapacity + TalentModel.Instance.GetTalentValue(TalentType.StorageCapacity);

    /// <summary>The line after this one in its factory, or 0.</summary>
    public int GetNextLineId(int factoryId, int lineId)
    {
        int[] lines = FactoryTable.Instance[factoryId].Lines;
        return lines.ElementAtOrDefault(Array.IndexOf(lines, lineId) + 1);
    }

    public bool IsAllLineMissionComplete(int preFactoryId) =>
        !FactoryTable.Instance.Has(preFactoryId) || Model.IsAllMissionComplete(preFactoryId);

    public int GetLineFinalProductId(int factoryId, int lineId) =>
        ProcessStationTable.Instance[LineTable.Instance[lineId].ProcessStation[^1]].Output;

    public string GetLineFinalProductIconTexture(int lineId) => "Texture/UI/" + LineTable.Instance[lineId].ProductIcon;

    public string GetLineSkin(int lineId) => (FbFactoryModel.IsFb(lineId) ? 0 : SkinModel.Instance.GetUsedSkin(SkinType.LINE)) switch
    {
        GoldenLineSkin => GlobalConfig.Gift100_RewardLineSkin,
        CandyLineSkin => "chejian10",
        _ => LineTable.Instance[lineId].Skin,
    };

    public bool IsUnlockFb(int lineId, FbLineType fbLineType) => fbLineType switch
    {
        FbLineType.Normal => FbFactoryModel.Instance.IsUnlock(lineId),
        FbLineType.Ip => IpLineModel.Instance.IsExchanged(lineId),
        _ => false,
    };

    public List<int> GetFactoryLines(int factoryId) => Model.GetLines(factoryId);

    public int GetMaterialStationId(int lineId) => LineTable.Instance[lineId].MaterialStation;

    public int GetMaterialProductId(int materialId) => MaterialStationTable.Instance[materialId].ProductId;

    public int GetMaterialProductPrice(int materialId) => MaterialStationTable.Instance[materialId].Price;

    public float GetMaterialStationSpeed(int factoryId, int lineId, int materialId, bool isFb = false) =>
        MaterialStationLvTable.Instance[materialId, Model.GetMaterialStationLv(factoryId, lineId)].Speed / 1000;

    public void UpdateTruckTargetPosY(float positionY) => TruckTargetPosY = Math.Min(TruckTargetPosY, positionY);

    public void ResetTruckTarget() => TruckTargetPosY = 0;

    static int SaturatingSum(IEnumerable<int> ids, Func<int, long> amount) => int.CreateSaturating(ids.Sum(amount));

    IEnumerable<int> MeasuredLines(int factoryId) =>
        Model.GetBoughtLines(factoryId).Select(line => line.lineId).Where(lineEarn.ContainsKey);

    void OnChangeLineView(int[] view)
    {
        var (factoryId, position) = (view[0], view[1]);
        SetCurLineData(factoryId, FactoryTable.Instance[factoryId].Lines[position - 1]);
        if (Model.IsLineUnlock(factoryId, CurLineId))
        {
            Model.NowLineId = CurLineId;
            SDKManager.Instance.SceneMapReport(CurLineId, "0", 1);
        }
        MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW_DATA);
    }

    /// <summary>A line's truck sales in the running minute and in the last full one.</summary>
    readonly record struct LineEarnData(int curEarn, int minEarn);
}
