/*
 * Holds the content tables to what the code takes for granted about them: which lines stand where,
 * how ids follow from a line's id, and how large prices and costs may grow. The tests read the
 * tables through their singletons while the game opened for that test is alive. Most pass a rule,
 * worded to follow the name of a row, and a predicate to Must. The width test builds on
 * TopUnitPrice, TopTruckCapacity and TotalCost, which add up a line's levels from several tables.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The shape of the world that the code counts on: which lines stand where, how ids are numbered, and numbers that fit their widths.</summary>
public sealed class WorldContentTests : IDisposable
{
    /// <summary>
    /// A price of 50,000 over 720 minutes makes 36,000,000, so an int leaves room for an offline
    /// factor of up to 59.
    /// </summary>
    const int HighestUnitPrice = 50_000;
    const int HighestCost = 5_000_000;
    /// <summary>
    /// At this cap 21 lines would cost 1,050,000,000, and twice that is exactly HighestSales. The
    /// last check demands less than that, so the lines cannot all stand at the cap.
    /// </summary>
    const long HighestLineTotal = 50_000_000;

    /// <summary>Sales are a 32-bit sum; a playthrough sells about what it spends, so the spending of all lines leaves room for twice that.</summary>
    const long HighestSales = 2_100_000_000;

    const int OfflineMinutes = 720;
    const int TalentSaleMultiple = 3;
    const int MostStars = 5;

    /// <summary>
    /// Each number completes a text key, such as statusType14. The felt types below are a subset,
    /// so a leader's two statuses have their texts checked too.
    /// </summary>
    static readonly int[] StatusTypes = [1, 2, 3, 4, 5, 14, 15, 16, 17, 18, 19, 20, 21, 22];

    /// <summary>The leader statuses that the player notices; the others only move the output estimate.</summary>
    static readonly int[] FeltStatusTypes = [14, 15, 16, 20, 21, 22];

    static readonly ProductType[] FestivalPieces = [ProductType.SpringFestivalFu, ProductType.SpringFestivalScroll, ProductType.SpringFestivalFirecracker];
    /// <summary>
    /// These lines have a fourth station, which GetBundledStation must return when given the third.
    /// </summary>
    static readonly int[] FourStationLines = [1022, 1026, 1028];

    /// <summary>
    /// xUnit constructs the class anew for each test, so no two tests share a game.
    /// </summary>
    readonly TestGame game = TestGame.WithModels();

    /// <summary>
    /// Read at each use, since a static field would carry one game's rows over into the next test.
    /// </summary>
    static IReadOnlyList<LineTableItem> Lines => LineTable.Instance.GetTB();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFactoriesHoldTheLinesThatTheCodeNames()
    {
        var factories = FactoryTable.Instance;
        Assert.Equal([1001, 1016, 1002, 1015], factories[1001].Lines);
        Assert.Equal([1017, 1003, 1004], factories[1002].Lines);
        Assert.Equal([1007, 1009, 1012], factories[1003].Lines);
        // The factories form a chain, 1001 to 1002 to 1003, and 0 ends it.
        Assert.Equal((1002, 1003, 0), (factories[1001].NextFactory, factories[1002].NextFactory, factories[1003].NextFactory));
        Assert.Equal(3 + GlobalConfig.FbFactoryIds.Count, factories.Count);
        // Both sides are sorted, so the order of the rows is free, but a missing, extra or
        // repeated id fails.
        Assert.Equal(GlobalConfig.FbFactoryIds.Order(), FbFactoryTable.Instance.GetTB().Select(row => row.Id).Order());
        Assert.Equal(21, Lines.Count);
        Assert.True(ProcessStationTable.Instance.Count >= 48 && ProductTable.Instance.Count >= 69);

        Assert.All(FourStationLines, id => Assert.Equal(4, LineTable.Instance[id].ProcessStation.Length));
        Assert.All(FourStationLines, id => Assert.Equal(LineTable.Instance[id].ProcessStation[3],
            UnlockProcessCmd.GetBundledStation(LineTable.Instance[id].ProcessStation[2])));
        Assert.Contains(LineManagerTable.Instance.GetLineManagers(1001) ?? [], slot => slot.ManagerId == GlobalConfig.SurprisedManagerId);
        Assert.True(EmployTable.Instance.Has(1018));
        Assert.Equal(15001, MaterialStationTable.Instance[1015].ProductId);
        Assert.True(IsDrawn(ProductCreator.GoldenPiglet));
    }

    [Fact]
    public void IdsAreNumberedAfterTheirLine()
    {
        foreach (var line in Lines)
        {
            int first = (line.Id - 1000) * 1000 + 1;
            // Must works on a sequence, so the line is wrapped in an array; the predicates ignore
            // their argument and use the captured line.
            LineTableItem[] row = [line];
            row.Must($"number its stations from {first}", _ => line.ProcessStation.SequenceEqual(Numbers(first, line.ProcessStation.Length)));
            row.Must($"number its products from {first}, raw first", _ => ProductsOf(line).SequenceEqual(Numbers(first, ProductsOf(line).Count)));
            // A line without managers yields an empty list, which equals a run of no numbers and
            // passes.
            var managers = (LineManagerTable.Instance.GetLineManagers(line.Id) ?? []).Select(slot => slot.ManagerId).ToList();
            row.Must($"number its station managers from {first}", _ => managers.SequenceEqual(Numbers(first, managers.Count)));
            row.Must($"number its tasks from {first}", _ => LineTaskTable.Instance.GetTB()
                .Where(task => task.LineId == line.Id).All(task => task.Id >= first && task.Id < first + 999));
        }
        LeaderTable.Instance.GetTB().MustCountFrom(5001);

        static IEnumerable<int> Numbers(int first, int count) => Enumerable.Range(first, count);
    }

    [Fact]
    public void ManagersAndTheirCountsSpareTheExtraLines()
    {
        foreach (var line in Lines)
        {
            // Managers with stations [1, 2] and [2] give three entries but two distinct ones,
            // which fails.
            var covered = (LineManagerTable.Instance.GetLineManagers(line.Id) ?? []).SelectMany(slot => slot.ProcessStationId).ToList();
            Assert.True(covered.Distinct().Count() == covered.Count, $"Json/LineManager.json, line {line.Id}: a station has two managers");
        }
        LineTaskTable.Instance.GetTB().Where(task => FbFactoryModel.IsFb(task.LineId))
            .Must("not count station managers, which extra lines have none of", task => !task.TaskType.Contains("Manager"));
    }

    /// <summary>
    /// Leading positive counts are skipped and the rest must be zero: 2, 1, 0, 0, 0 passes, while
    /// 2, 0, 1, 0, 0 fails.
    /// </summary>
    [Fact]
    public void GiftsStopAtTheFirstStationWithout() => LineGiftTable.Instance.GetTB().Must("draw nothing after a station that draws nothing",
        row => new[] { row.Process1DropCount, row.Process2DropCount, row.Process3DropCount, row.Process4DropCount, row.Process5DropCount }
            .SkipWhile(count => count > 0).All(count => count == 0));

    [Fact]
    public void LeadersChangeWhatThePlayerSees() => LeaderTable.Instance.GetTB().Must("speed the making with its skill and have statuses that act",
        leader => leader.SkillType == FactoryStatusType.MakeProductSpeed
            && FeltStatusTypes.Contains(leader.StatusType1) && FeltStatusTypes.Contains(leader.StatusType2));

    [Fact]
    public void TheTextsAndPicturesThatTheCodeNamesAreThere()
    {
        Assert.All(StatusTypes, type => Assert.Contains("{0}", TextOf($"statusType{type}")));
        // The comparison with zero binds before the equality, so {1} must be present exactly when
        // the leader has a bonus line.
        LeaderTable.Instance.GetTB().Must("describe its skill with its values", leader =>
            TextOf(leader.SkillText).Contains("{0}", StringComparison.Ordinal)
            && TextOf(leader.SkillText).Contains("{1}", StringComparison.Ordinal) == leader.SkillBonusLine.Length > 0);
        Assert.NotEqual("", TextOf("EmployTips"));

        // The first row earns no star, so six rows fill the five places and a seventh fails.
        Assert.True(LeaderLvTable.Instance.Count - 1 <= MostStars, "A leader's stars must fit one row of five.");
        Assert.True(IsDrawn(Kit.StarPicture));

        Assert.All(FestivalPieces, kind => Assert.True(IsDrawn(ProductCreator.Instance.GetPicturePath(1, kind)), kind.ToString()));
        var lineSkins = SkinTable.Instance.GetTB().Where(skin => skin.Type == SkinType.LINE).Select(skin => skin.Value)
            .Append(GlobalConfig.Gift100_RewardLineSkin);
        Assert.All(lineSkins, skin => Assert.True(LineContentTests.HasBelt(skin), $"Texture/Res/{skin} lacks a part of the belt"));
    }

    static bool IsDrawn(string path) => ResManager.Load<Picture>(path) is not null;

    [Fact]
    public void EveryNumberFitsItsWidth()
    {
        ProcessStationTable.Instance.GetTB().Must("unlock within bounds", row => row.UnlockCost <= HighestCost);
        PackStationLvTable.Instance.GetTB().Must("cost within bounds", row => row.Cost <= HighestCost);
        TransStationLvTable.Instance.GetTB().Must("cost within bounds", row => row.LvUpCost <= HighestCost);

        Lines.Must("keep its top unit price within bounds", line => TopUnitPrice(line) <= HighestUnitPrice);
        // The cast comes first so that the products do not wrap before they are compared. At a
        // price of 50,000, a capacity of 14,316 tripled gives 2,147,400,000 and fits; 14,317 does
        // not.
        Lines.Must("keep its offline gold and a tripled truck load within an int", line =>
            (long)TopUnitPrice(line) * OfflineMinutes * GlobalConfig.OfflineEarnPara <= int.MaxValue
            && (long)TopUnitPrice(line) * TopTruckCapacity(line) * TalentSaleMultiple <= int.MaxValue);
        Lines.Must("cost no more in all than a line may", line => TotalCost(line) <= HighestLineTotal);
        Assert.True(2 * Lines.Sum(TotalCost) < HighestSales, $"All lines together cost {Lines.Sum(TotalCost)}.");
    }

    /// <summary>
    /// A missing key becomes empty text, which fails the checks instead of throwing.
    /// </summary>
    static string TextOf(string key) => TextMapTable.Instance.GetData(key)?.Content ?? "";

    /// <summary>
    /// The raw product must come first, because the numbering test compares the sequence in order.
    /// </summary>
    static List<int> ProductsOf(LineTableItem line) =>
    [
        MaterialStationTable.Instance[line.MaterialStation].ProductId,
        .. line.ProcessStation.Select(id => ProcessStationTable.Instance[id].Output),
    ];

    /// <summary>
    /// The raw material's base price, plus what the material station and each process station add
    /// at their own top levels.
    /// </summary>
    static int TopUnitPrice(LineTableItem line)
    {
        var materials = MaterialStationLvTable.Instance;
        var stations = ProcessStationLvTable.Instance;
        return MaterialStationTable.Instance[line.MaterialStation].Price
            + materials[line.MaterialStation, materials.GetMaxLv(line.MaterialStation)].PriceAdd
            + line.ProcessStation.Sum(id => stations[id, stations.GetMaxLv(id)].PriceAdd);
    }

    /// <summary>
    /// Top levels are looked up by line and truck together, and the largest capacity among the
    /// trucks counts.
    /// </summary>
    static int TopTruckCapacity(LineTableItem line) => TruckTable.Instance.GetTB()
        .Max(truck => TruckLvTable.Instance[line.Id, truck.Id, TruckLvTable.Instance.GetMaxLv(line.Id, truck.Id)].Capacity);

    /// <summary>The gold that takes a line from new to its top levels.</summary>
    static long TotalCost(LineTableItem line)
    {
        var materials = MaterialStationLvTable.Instance;
        var stations = ProcessStationLvTable.Instance;
        return Below(materials.GetMaxLv(line.MaterialStation), lv => materials[line.MaterialStation, lv].Cost)
            + line.ProcessStation.Sum(id => ProcessStationTable.Instance[id].UnlockCost + Below(stations.GetMaxLv(id), lv => stations[id, lv].Cost))
            + Below(line.MaxLv, lv => PackStationLvTable.Instance[lv].Cost);

        // A level's row holds the price of leaving it, so the top row is left out: a top of 3 adds
        // levels 1 and 2, and a top of 1 costs nothing. A top of 0 would make Range throw.
        static long Below(int top, Func<int, int> cost) => Enumerable.Range(1, top - 1).Sum(lv => (long)cost(lv));
    }
}
