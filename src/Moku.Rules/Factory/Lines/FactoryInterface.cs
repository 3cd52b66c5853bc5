using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;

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

    const double MinuteSeconds = 60;

    // So that one sale just after a change of pace is not taken for a minute's worth of them.
    const double ShortestMeasure = 10;

    // So that two trucks selling at once are not taken for a pace.
    const double ShortestGap = 1;

    // The sales of each line in the last two minutes, oldest first, by the game's clock.
    readonly Dictionary<int, Queue<(double At, int Gold)>> lineEarn = [];
    double measuredSince, formerSince;

    public FactoryInterface() => MsgCenter.Instance.Register<LineView>(MsgType.CHANGE_LINE_VIEW, OnChangeLineView);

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

    /// <summary>Counts a truck's sale towards its line's income per minute.</summary>
    public void AddLineEarn(int lineId, int earn)
    {
        if (!lineEarn.TryGetValue(lineId, out var sales))
            lineEarn[lineId] = sales = new();
        sales.Enqueue((Time.Elapsed, earn));
    }

    /// <summary>
    /// Measures anew from now, as when the rush starts or ends: the figures then tell the new pace alone, once two sales show it; until
    /// then they keep the pace measured before.
    /// </summary>
    public void MeasureEarnAnew() => (formerSince, measuredSince) = (measuredSince, Time.Elapsed);

    /// <summary>
    /// The gold that the line's trucks sell in a minute at the present pace: what they sold in the last minute, or, while less has
    /// been measured since launch or the last change of pace, their pace between the sales since; until two sales show that pace, the
    /// pace measured before, if any.
    /// </summary>
    public int GetLineEarn(int lineId)
    {
        if (!lineEarn.TryGetValue(lineId, out var sales))
            return 0;
        double now = Time.Elapsed;
        while (sales.TryPeek(out var sale) && sale.At < now - 2 * MinuteSeconds)
            sales.Dequeue();
        int sold = now - measuredSince >= MinuteSeconds ? int.MaxValue : sales.Count(sale => sale.At >= measuredSince);
        int former = sold > 1 ? 0 : Pace(sales, Math.Max(measuredSince - MinuteSeconds, formerSince), measuredSince);
        return sold > 1 || (sold == 1 && former == 0) ? Pace(sales, Math.Max(now - MinuteSeconds, measuredSince), now) : former;
    }

    static int Pace(IEnumerable<(double At, int Gold)> sales, double from, double to)
    {
        var (count, sum, first, firstGold, last) = (0, 0L, 0.0, 0, 0.0);
        foreach (var (at, gold) in sales)
        {
            if (at < from || at > to)
                continue;
            if (count++ == 0)
                (first, firstGold) = (at, gold);
            (sum, last) = (sum + gold, at);
        }

        // Less than a minute, or a line that sold nothing for longer than its trucks take between sales, as one just launched whose
        // first truck is on its way, is measured from its first sale at the pace between its sales: a few sales counted over the
        // time since a change would tell one sale more or less than their pace. The time since the last counts once the next is due.
        double gap = count > 1 ? (last - first) / (count - 1) : 0, shortest = ShortestMeasure;
        if (count > 1 && (first - from > gap || to - from < MinuteSeconds))
            (sum, from, to, shortest) = (sum - firstGold, first, Math.Max(last, to - gap), ShortestGap);
        return int.CreateSaturating(Math.Round(sum * MinuteSeconds / Math.Max(to - from, shortest)));
    }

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

    void OnChangeLineView(LineView view)
    {
        var (factoryId, position) = (view.FactoryId, view.Position);
        SetCurLineData(factoryId, FactoryTable.Instance[factoryId].Lines[position - 1]);
        if (Model.IsLineUnlock(factoryId, CurLineId))
        {
            Model.NowLineId = CurLineId;
            RulesHost.Instance.Current.ReportSceneMap(CurLineId, "0", 1);
        }
        MsgCenter.Instance.Send(MsgType.CHANGE_LINE_VIEW_DATA);
    }
}
