using System.Numerics;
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

    // Since the rush's end, the figure counts at least this long, the time before the new pace's first sale at the pace before,
    // so that the slow sale after it, which waits for the storage that the rush emptied, is not taken for a pace.
    const double ChangeMeasure = 30;

    // The sales of each line in the last three minutes, oldest first, by the game's clock: enough to measure the pace before the
    // last two changes.
    readonly Dictionary<int, Queue<Sale>> lineEarn = [];
    double measuredSince, formerSince, earlierSince;

    // Whether the last change of pace was the rush's start, from which the figures tell what the rush has earned.
    bool rushMeasured;

    // When each factory's scene was last left and entered again, and when each line that its scene holds still, as one neither on
    // screen nor being played, was last stopped and run again: its trucks stand still in between.
    readonly Dictionary<int, (double Left, double Back)> standstills = [];
    readonly Dictionary<int, (double Left, double Back)> lineStandstills = [];

    // What each line's figure was when it last stood still, and which of its trucks had sold in the three minutes before: the figure
    // is kept from its return until each of them has sold again, as the line is built anew on its factory's return, its trucks sell
    // again only once they are full, and a truck that has not come round since is not yet measured.
    readonly Dictionary<int, (int Pace, ulong Trucks, double At)> heldPaces = [];

    // When each line stored its first two boxes since launch or since its factory's scene was entered: a load that set out before the
    // line began to make the first, with boxes kept in the storage, waited for the line to start rather than for its porters.
    readonly Dictionary<int, (double First, double Second)> producingSince = [];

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

    /// <summary>
    /// Counts a truck's sale towards its line's income per minute; <paramref name="loadedSince"/> is when the first porter set out with
    /// a load for that truck, which tells the pace of a line's first sale.
    /// </summary>
    public void AddLineEarn(int lineId, int earn, double loadedSince = double.NaN, int truck = 0)
    {
        if (!lineEarn.TryGetValue(lineId, out var sales))
            lineEarn[lineId] = sales = new();
        if (producingSince.TryGetValue(lineId, out var boxes) && boxes.First - (boxes.Second - boxes.First) is var producing
            && producing > loadedSince)
            loadedSince = producing;
        sales.Enqueue(new(Time.Elapsed, earn, loadedSince, truck));
        Forget(sales, Time.Elapsed);
    }

    // A line being played keeps selling while another of its factory is on screen, and only the one on screen is asked its figure.
    static void Forget(Queue<Sale> sales, double now)
    {
        while (sales.TryPeek(out var sale) && sale.At < now - 3 * MinuteSeconds)
            sales.Dequeue();
    }

    /// <summary>Notes that a box of the line went into its storage.</summary>
    public void NoteBoxStored(int lineId)
    {
        if (!producingSince.TryGetValue(lineId, out var boxes))
            producingSince[lineId] = (Time.Elapsed, Time.Elapsed);
        else if (boxes.Second == boxes.First)
            producingSince[lineId] = (boxes.First, Time.Elapsed);
    }

    /// <summary>
    /// Measures anew from now, as when the rush starts or ends: the figures then tell the new pace, from the first sale that shows it;
    /// until then they keep the pace measured before. From the rush's start they tell what it has earned since it began.
    /// </summary>
    public void MeasureEarnAnew(bool rushStarts = false)
    {
        // A figure kept from a line left during the rush is the rush's, which the line no longer earns once it ends: it keeps the
        // pace that it had before the rush instead.
        if (rushMeasured && !rushStarts)
        {
            foreach (var (lineId, held) in heldPaces.Where(held => held.Value.At >= measuredSince).ToList())
            {
                var before = lineEarn.TryGetValue(lineId, out var sales)
                    ? Window(sales, formerSince, measuredSince) : new(0, ShortestMeasure);
                heldPaces[lineId] = held with { Pace = before.Guessed ? 0 : before.Pace };
            }
        }
        (earlierSince, formerSince, measuredSince, rushMeasured) = (formerSince, measuredSince, Time.Elapsed, rushStarts);
    }

    /// <summary>Notes that the factory's scene is left: its lines stand still until it is entered again.</summary>
    public void NoteFactoryLeft(int factoryId)
    {
        foreach (var lineId in FactoryTable.Instance[factoryId].Lines)
        {
            if (!(lineStandstills.TryGetValue(lineId, out var still) && double.IsNaN(still.Back) && heldPaces.ContainsKey(lineId)))
                heldPaces[lineId] = Held(lineId);
            producingSince.Remove(lineId);
        }
        standstills[factoryId] = (Time.Elapsed, double.NaN);
    }

    /// <summary>Notes that the factory's scene is entered again, so that its lines are measured from their trucks' return.</summary>
    public void NoteFactoryEntered(int factoryId)
    {
        if (standstills.TryGetValue(factoryId, out var still))
            standstills[factoryId] = (still.Left, Time.Elapsed);
    }

    /// <summary>Notes that a line on its factory's scene stops or runs again, so that it is measured from its return as well.</summary>
    public void NoteLineRunning(int lineId, bool running)
    {
        if (!running)
            (heldPaces[lineId], lineStandstills[lineId]) = (Held(lineId), (Time.Elapsed, double.NaN));
        else if (lineStandstills.TryGetValue(lineId, out var still) && double.IsNaN(still.Back))
            lineStandstills[lineId] = (still.Left, Time.Elapsed);
    }

    (int Pace, ulong Trucks, double At) Held(int lineId) =>
        (GetLineEarn(lineId), lineEarn.TryGetValue(lineId, out var sales) ? Trucks(sales, double.MinValue) : 0, Time.Elapsed);

    static ulong Trucks(IEnumerable<Sale> sales, double since) =>
        sales.Where(sale => sale.At >= since).Aggregate(0UL, (trucks, sale) => trucks | 1UL << (sale.Truck & 63));

    /// <summary>
    /// The gold that the line's trucks sell in a minute at the present pace: their pace between the sales of the last minute, or, while
    /// less has been measured since launch, the last change of pace or the line's return, that of the sales since. Until a sale shows
    /// that pace, the pace measured before, if any.
    /// </summary>
    public int GetLineEarn(int lineId)
    {
        if (!lineEarn.TryGetValue(lineId, out var sales))
            return 0;
        double now = Time.Elapsed;
        Forget(sales, now);
        var (since, formerFrom, formerTo, floor) = (measuredSince, formerSince, measuredSince, double.MinValue);

        // A line that stood still, with its factory or alone, keeps the figure that it had then until each of its trucks that sold
        // before has sold again since (without a change of pace since its return), and is then measured from its return alone: its sales from before are not spread over the time it stood still, also across a
        // change of pace since its return, as when the rush ends after a visit to the world map.
        var still = standstills.GetValueOrDefault(FactoryTable.Instance.GetFactoryId(lineId), (Left: double.NaN, Back: double.NaN));
        if (lineStandstills.TryGetValue(lineId, out var lineStill) && !(lineStill.Back <= still.Back))
            still = lineStill;
        if (!double.IsNaN(still.Back))
        {
            var held = heldPaces.GetValueOrDefault(lineId);
            if (!sales.Any(sale => sale.At >= still.Back))
                return held.Pace;
            floor = still.Back;
            if (still.Back > measuredSince && (held.Trucks & ~Trucks(sales, still.Back)) != 0)
                return held.Pace;
        }
        if (still.Back > measuredSince)
        {
            var before = measuredSince <= still.Left ? measuredSince : formerSince <= still.Left ? formerSince : double.MinValue;
            (since, formerFrom, formerTo) = (still.Back, before, still.Left);
        }
        else
        {
            still = (double.NaN, double.NaN);
        }
        var former = Window(sales, formerFrom, formerTo);
        if (!sales.Any(sale => sale.At >= since))
            return former.Pace;

        // Since a change of pace, the first sale is counted from the one before it, which the old pace set apart. Since the rush's
        // start, that sale counts for the part of its round that the rush ran, and the figure is what the rush has earned since it
        // began: its first quick sales, which empty the storage, are earned as much as the later ones. Since its end, over the first
        // half minute the sales since are weighed with the lower of the two paces before, so that the first sale after it, slowed by
        // the emptied storage, does not take the figure below the line's own pace.
        var changed = now - since < MinuteSeconds && since == measuredSince;
        var from = Math.Max(now - MinuteSeconds, since);
        var rush = changed && rushMeasured;
        var measure = Measure(sales, from, now, changed ? floor : Math.Max(from, floor), still, rush ? since : double.NaN);
        if (measure.Guessed && former.Pace != 0)
            return former.Pace;
        var earlier = formerSince > earlierSince ? Window(sales, earlierSince, formerSince) : new(0, ShortestMeasure);
        var prior = former.Guessed || former.Pace == 0 || !earlier.Guessed && earlier.Pace != 0 && earlier.Pace < former.Pace ? earlier : former;
        if (!changed || rush || !measure.Anchored || prior.Guessed || prior.Pace == 0 || measure.Seconds >= ChangeMeasure)
            return measure.Pace;
        var priorGold = prior.Gold * (ChangeMeasure - measure.Seconds) / prior.Seconds;
        return new Measured(measure.Gold + priorGold, ChangeMeasure).Pace;
    }

    /// <summary>How many times the pace before the last change of pace the line's figure is now; 1 while either is unknown.</summary>
    public float GetLineEarnGain(int lineId)
    {
        var shown = GetLineEarn(lineId);
        if (shown == 0 || !lineEarn.TryGetValue(lineId, out var sales))
            return 1;
        var before = Window(sales, formerSince, measuredSince);
        return before.Guessed || before.Pace == 0 ? 1 : (float)shown / before.Pace;
    }

    // The pace of the last minute before a time, or of the time since a change before it, its first sale counted from the one before.
    static Measured Window(IEnumerable<Sale> sales, double since, double to)
    {
        var from = Math.Max(to - MinuteSeconds, since);
        return Measure(sales, from, to, from == since ? double.MinValue : from, (double.NaN, double.NaN), double.NaN);
    }

    /// <summary>
    /// What the sales between two times sold, over the time that they took: each truck's over its own round, as one truck that comes
    /// round more slowly than another sells once or twice in a minute, which counted over the other's gaps would tell too much or too
    /// little. A truck that sold only before, as far back as <paramref name="anchorFloor"/>, as one that has not come round since a
    /// change of pace, keeps the pace of its last round. Together they sell what each does in the time that the longest of those that
    /// sold between the two times measured. Each round that began before <paramref name="cut"/> and ended after it counts from then,
    /// for the part of it after then.
    /// </summary>
    static Measured Measure(
        IEnumerable<Sale> sales, double from, double to, double anchorFloor, (double Left, double Back) still, double cut)
    {
        var (trucks, within) = (0UL, 0UL);
        foreach (var sale in sales)
        {
            if (sale.At > to)
                break;
            if (sale.At >= from || sale.At >= anchorFloor)
                trucks |= 1UL << (sale.Truck & 63);
            if (sale.At >= from)
                within |= 1UL << (sale.Truck & 63);
        }
        if (BitOperations.PopCount(trucks) < 2)
            return MeasureRound(sales, from, to, anchorFloor, still, -1, cut);
        var (joiner, joined) = Joined(sales, from, to, trucks);
        var (perSecond, seconds, anchored, guessed) = (0.0, 0.0, true, true);
        for (var truck = 0; truck < 64; truck++)
        {
            var bit = 1UL << truck;
            if ((trucks & bit) == 0)
                continue;
            var sold = (within & bit) != 0;
            var since = !sold ? LastSale(sales, to, truck) : truck != joiner && LastSale(sales, to, truck) >= joined ? joined : from;
            var round = MeasureRound(sales, since, to, anchorFloor, still, truck, cut);
            perSecond += round.Gold / round.Seconds;
            if (!sold)
                continue;
            (seconds, anchored, guessed) = (Math.Max(seconds, round.Seconds), anchored && round.Anchored, guessed && round.Guessed);
        }
        if (within == 0)
            return new(0, ShortestMeasure);
        return new(perSecond * seconds, seconds) { Anchored = anchored, Guessed = guessed };
    }

    /// <summary>
    /// The truck that joined the others last, as one just bought, and when its first load set out, if that was after
    /// <paramref name="from"/>: the others, which shared their boxes with it since, are measured from then on.
    /// </summary>
    static (int Truck, double At) Joined(IEnumerable<Sale> sales, double from, double to, ulong trucks)
    {
        var (joiner, joined) = (-1, double.NaN);
        for (var truck = 0; truck < 64; truck++)
        {
            if ((trucks & 1UL << truck) == 0)
                continue;
            var (first, others) = (default(Sale?), double.PositiveInfinity);
            foreach (var sale in sales)
            {
                if (sale.At > to)
                    break;
                if ((sale.Truck & 63) != truck)
                    others = Math.Min(others, sale.At);
                else
                    first ??= sale;
            }
            if (first is not { } sold)
                continue;
            var start = double.IsNaN(sold.LoadedSince) ? sold.At : sold.LoadedSince;
            if (others < start && start > from && !(start <= joined))
                (joiner, joined) = (truck, start);
        }
        return (joiner, joined);
    }

    static double LastSale(IEnumerable<Sale> sales, double to, int truck)
    {
        var last = double.NaN;
        foreach (var sale in sales)
        {
            if (sale.At > to)
                break;
            if ((sale.Truck & 63) == truck)
                last = sale.At;
        }
        return last;
    }

    /// <summary>
    /// What the sales of one truck (or, for -1, of all) between two times sold, over the time that they took. Each is counted from the
    /// sale before it, as far back as <paramref name="anchorFloor"/>; the first of several without one only marks where they start,
    /// and one alone counts from the time its load set out, less the time that the line stood still meanwhile. The time since the last
    /// counts once the next is due. A round from the sale before across <paramref name="cut"/> counts from then, for the part of its
    /// gold that the time after then earned, once the sales have taken long enough since to tell a pace; the time since the last then
    /// counts against the rounds since the sale before, as it would without the cut.
    /// </summary>
    static Measured MeasureRound(
        IEnumerable<Sale> sales, double from, double to, double anchorFloor, (double Left, double Back) still, int truck, double cut)
    {
        var (count, sum, first, firstGold, loaded, last, anchor) = (0, 0L, 0.0, 0, double.NaN, 0.0, double.NaN);
        foreach (var (at, gold, loadedSince, of) in sales)
        {
            if (at > to)
                break;
            if (truck >= 0 && (of & 63) != truck)
                continue;
            if (at < from)
            {
                if (at >= anchorFloor)
                    anchor = at;
                continue;
            }
            if (count++ == 0)
                (first, firstGold, loaded) = (at, gold, loadedSince);
            (sum, last) = (sum + gold, at);
        }
        if (count == 0)
            return new(0, ShortestMeasure);
        var anchored = !double.IsNaN(anchor);
        double start;
        if (anchored)
            start = anchor;
        else if (count > 1)
            (start, sum, count) = (first, sum - firstGold, count - 1);
        else if (!double.IsNaN(loaded))
        {
            var stood = double.IsNaN(still.Back) ? 0 : Math.Max(0, Math.Min(last, still.Back) - Math.Max(loaded, still.Left));
            return new(sum, Math.Max(Math.Max(last - loaded - stood, to - last), ShortestGap));
        }

        // A sale alone of which nothing tells the pace is spread over the time measured.
        else
        {
            return new(sum, Math.Max(to - from, ShortestMeasure)) { Guessed = true };
        }
        double gap = (last - start) / count;
        if (anchored && start < cut && cut <= first && last - cut >= ShortestGap)
        {
            // A truck late for its next sale slows the pace by as much as it would over its rounds since the sale before the cut.
            var late = Math.Max(0, to - gap - last);
            var earned = sum - firstGold * (cut - start) / (first - start);
            return new(earned, (last - cut) * (1 + late / (last - start))) { Anchored = true };
        }
        return new(sum, Math.Max(Math.Max(last, to - gap) - start, ShortestGap)) { Anchored = anchored };
    }

    readonly record struct Sale(double At, int Gold, double LoadedSince, int Truck);

    readonly record struct Measured(double Gold, double Seconds)
    {
        public bool Anchored { get; init; }
        public bool Guessed { get; init; }
        public int Pace => int.CreateSaturating(Math.Round(Gold * MinuteSeconds / Seconds));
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
