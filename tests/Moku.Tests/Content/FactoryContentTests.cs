/*
 * Checks that the factory tables fit together: lines with factories, stations with products,
 * levels with their neighbours, and managers, leaders and devices with the rows they name. Many
 * checks go only up to TopLv, the level that all stations of a line can reach. Some rules support
 * others, such as the material station sharing its line's id, which lets the helpers look up
 * material levels by line. The game made for each test also supplies the save that the leader
 * check writes to.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Tests;

/// <summary>The rules that the tables of lines, stations, transport, managers and devices must keep.</summary>
public sealed class FactoryContentTests : IDisposable
{
    const int MostMokus = 4;
    /// <summary>
    /// The most that a single level of a station may cost.
    /// </summary>
    const int HighestCost = 5_000_000;
    /// <summary>
    /// The most that the price additions of a line's stations may sum to at its top level.
    /// </summary>
    const int HighestUnitPrice = 50_000;

    readonly TestGame game = TestGame.WithModels();

    static IEnumerable<LineTableItem> Lines => LineTable.Instance.GetTB();
    static IEnumerable<LineTableItem> MainLines => Lines.Where(line => !FbFactoryModel.IsFb(line.Id));

    public void Dispose() => game.Dispose();

    [Fact]
    public void GeneratedTablesAreInStepWithTheBalance()
    {
        var outdated = new TableGenerator(MokuGame.Content.Folder).Outdated().Select(file => Path.GetFileName(file.Path)).ToList();
        Assert.True(outdated.Count == 0, $"Run ./dev.sh tables: {string.Join(", ", outdated)}");
    }

    [Fact]
    public void EveryLineBelongsToOneFactory()
    {
        var factories = FactoryTable.Instance;
        // Comparing sorted lists finds more than missing lines: a line held by two factories
        // appears twice on the right and fails as well.
        Assert.Equal(Lines.Select(line => line.Id).Order(), factories.GetTB().SelectMany(factory => factory.Lines).Order());
        Assert.Equal(GlobalConfig.TreasureLines.Order(), MainLines.Select(line => line.Id).Order());
        Assert.Equal([1001, 1016], factories[GlobalConfig.FirstFactoryId].Lines[..2]);
        Assert.Equal(GlobalConfig.WorldMapUnlockFactory, factories[GlobalConfig.FirstFactoryId].NextFactory);
        // A next factory of 0 ends the chain, and an extra factory may not be part of it.
        factories.GetTB().Must("lead to a main factory or none", row =>
            row.NextFactory == 0 || factories.Has(row.NextFactory) && !FbFactoryModel.IsFb(row.NextFactory));
        GlobalConfig.FbFactoryIds.Select(id => factories[id])
            .Must("hold its own line alone", row => row.Lines.SequenceEqual([row.Id]) && row.NextFactory == 0);
        // The equality of material station and line id is relied on by TopLv and KeepsUp, which
        // pass the line's id to the material level table.
        Lines.Must("be free, with positive speeds and factors", row =>
            row is { UnlockCost: 0, TsMulti: >= 1, Speed: > 0, HamalSpeed: > 0, SalesTime: > 0 } && row.MaterialStation == row.Id);
    }

    [Fact]
    public void StationsFormAChainOfProducts()
    {
        // Sorted lists again, so each station must belong to exactly one line.
        var stationIds = ProcessStationTable.Instance.GetTB().Select(row => row.Id);
        Assert.Equal(stationIds.Order(), Lines.SelectMany(row => row.ProcessStation).Order());
        Lines.Must("have 2 to 5 stations", row => row.ProcessStation.Length is >= 2 and <= 5);
        // Each station is replaced by the one bundled with it, 0 meaning none. A bundled station
        // anywhere but at the end of the line fails.
        Lines.Must("end with any station that is bundled with the one before", row =>
            row.ProcessStation.Select(UnlockProcessCmd.GetBundledStation).All(id => id == 0 || id == row.ProcessStation[^1]));
        MaterialStationTable.Instance.GetTB().Must("name products", row => IsProduct(row.ProductId) && IsProduct(row.InputId));
        foreach (var line in Lines)
        {
            // Carries the current product along the line. If the material station gives 5 and the
            // first station turns 5 into 6, the second must take 6; the order of the station ids
            // is thus the order of work.
            int product = MaterialStationTable.Instance[line.MaterialStation].ProductId;
            foreach (var station in line.ProcessStation.Select(id => ProcessStationTable.Instance[id]))
            {
                ProcessStationTableItem[] row = [station];
                row.Must($"turn product {product} into another", _ => station.Input == product && station.Output != product);
                row.Must("put out a product", _ => IsProduct(station.Output));
                row.Must("wait only for a reachable level of an earlier station", _ => IsReachable(line, station));
                product = station.Output;
            }
        }
    }

    [Fact]
    public void StationLevelsRiseWithoutGaps()
    {
        CheckLevels(MaterialStationLvTable.Instance.GetTB());
        CheckLevels(ProcessStationLvTable.Instance.GetTB());
        // Level 1 has no level before it, so the fallback of 1 makes a single Moku the minimum
        // there.
        ProcessStationLvTable.Instance.GetTB().Must($"have 1 to {MostMokus} Mokus, never fewer than before", row =>
            row.MokuNum <= MostMokus && row.MokuNum >= (ProcessStationLvTable.Instance.GetData(row.Id, row.Lv - 1)?.MokuNum ?? 1));
        // Stops at the top level because KeepsUp needs a row for both the station and the material
        // station at the same level.
        Lines.Must("let its stations keep up with the material station of their level", line => line.ProcessStation.All(id =>
            Enumerable.Range(1, TopLv(line)).All(lv => KeepsUp(ProcessStationLvTable.Instance[id, lv], line))));
        Lines.Must("keep its unit price within bounds", line => HighestUnitPrice >=
            MaterialStationLvTable.Instance[line.Id, TopLv(line)].PriceAdd
            + line.ProcessStation.Sum(id => ProcessStationLvTable.Instance[id, TopLv(line)].PriceAdd));
        // The smaller of the line's level limit and its porter levels must reach the level for
        // masters, while the stations themselves must reach 20.
        Lines.Must("reach the levels of the masters and the card game", line =>
            Math.Min(line.MaxLv, HamalLvTable.Instance.GetCount(line.Id)) >= GlobalConfig.UnlockMasterNeedStationLv && TopLv(line) >= 20);
        // Levels that count from 1 make the number of rows the highest level, which the comparison
        // below depends on.
        PackStationLvTable.Instance.GetTB().MustCountFrom(1);
        TransStationLvTable.Instance.GetTB().MustCountFrom(1);
        Lines.Must("stay within the pack and transport levels", line => line.MaxLv <= PackStationLvTable.Instance.Count
            && HamalLvTable.Instance.GetCount(line.Id) <= TransStationLvTable.Instance.Count);
    }

    [Fact]
    public void PortersAndTrucksCanAlwaysMove()
    {
        TruckTable.Instance.GetTB().MustCountFrom(1, TruckTable.TrucksPerLine);
        Lines.Must("have all three trucks", line =>
            TruckTable.Instance.GetTB().All(truck => TruckLvTable.Instance.GetMaxLv(line.Id, truck.Id) > 0));
        // Level 1 is compared with a single box, so the level before is looked up only where there
        // is one.
        TruckLvTable.Instance.GetTB().Must("hold a box, and no fewer than before", row =>
            row.Capacity >= (row.Lv == 1 ? 1 : TruckLvTable.Instance[row.Id, row.Index, row.Lv - 1].Capacity));
        // All three loads must lie between 1 and the line's storage: with room for 20 boxes, a
        // load of 21 fails.
        HamalLvTable.Instance.GetTB().Must("have a porter, and loads that the storage can hold", row => row.Hamal1Count >= 1
            && new[] { row.CarryCount1, row.CarryCount2, row.CarryCount3 }
                .All(n => n >= 1 && n <= LineTable.Instance[row.Id].StorageCapacity));
    }

    [Fact]
    public void GiftsAndHiresLieWithinReach()
    {
        Lines.Must("have a gift row", line => LineGiftTable.Instance.Has(line.Id));
        // Counts the distinct levels from 2 to the top level, so repeats and levels out of range
        // both make the count too small: 2, 5, 5 gives 2 instead of 3.
        LineGiftTable.Instance.GetTB().Must("draw from distinct levels that can be reached", row =>
            row.DropLvPool.Distinct().Count(lv => lv >= 2 && lv <= TopLv(LineTable.Instance[row.Id])) == row.DropLvPool.Length);
        // Intersect yields distinct values, so naming the same station twice gives 1 and fails.
        // The task must also belong to the same line.
        EmployTable.Instance.GetTB().Must("name two stations and a task of its line", row =>
            LineTable.Instance[row.Id].ProcessStation.Intersect([row.Process1, row.Process2]).Count() == 2
            && LineTaskTable.Instance.GetData(row.UnlockTaskId)?.LineId == row.Id);
        // A skin has exactly two parts, of which only the first, the model, is looked up.
        EmployTable.Instance.GetTB().Must("name a model and a skin for each Moku", row =>
            new[] { row.Process1Skin, row.Process2Skin }.All(skin => skin is [var model, _] && ModelPathTable.Instance.Has(model)));
    }

    [Fact]
    public void StationManagersStandOnMainLinesAndRest()
    {
        var talent = TalentTable.Instance[TalentType.WorkerEffectDurnation];
        var slots = LineManagerTable.Instance.GetTB();
        // Every manager holds exactly one slot: one without a slot, or with two, makes the lists
        // differ.
        Assert.Equal(ManagerTable.Instance.GetTB().Select(row => row.Id).Order(), slots.Select(slot => slot.ManagerId).Order());
        MainLines.Must("have managers, the first ending in 01", line =>
            LineManagerTable.Instance.GetLineManagers(line.Id)?[0].ManagerId % 100 == 1);
        // A manager who covers the material station may stand anywhere; any other must stand by a
        // process station from the slot's own list.
        slots.Must("stand on a main line, by a station that it covers", slot => !FbFactoryModel.IsFb(slot.Id)
            && !slot.ProcessStationId.Except(LineTable.Instance[slot.Id].ProcessStation).Any()
            && (slot.MaterialStation || slot.ProcessStationId.Contains(slot.Location)));
        ManagerTable.Instance.GetTB().Must("have levels and not be a leader", row =>
            ManagerLvTable.Instance.GetMaxLv(row.Id) > 0 && !LeaderTable.Instance.Has(row.Id));
        // The talent is taken at its highest level, where it lengthens skills the most. The
        // comparison is strict, so some rest is left even then.
        ManagerLvTable.Instance.GetTB().Must("rest between skills, even with the talent", row => row.Duration + talent.ValueAt(talent.MaxLv) < row.CD);
    }

    [Fact]
    public void LeadersAndDevicesHaveTheirItemsAndTexts()
    {
        var stars = LeaderLvTable.Instance.GetTB();
        stars.MustCountFrom(1);
        DeviceLvTable.Instance.GetTB().MustCountFrom(1);
        // Works both ways: the last row must cost 0 and no earlier row may.
        stars.Must("cost fragments, but for the last", row => (row.Exp == 0) == (row.Id == stars.Count));
        DeviceLvTable.Instance.GetTB().Must("cost chips, but for the last", row =>
            (row.Exp == 0) == (row.Id == DeviceLvTable.Instance.Count));

        var leaders = LeaderTable.Instance.GetTB();
        leaders.Must("have a card, a fragment and texts", row =>
            ItemTable.Instance.Has(row.ItemId) && ItemTable.Instance.Has(row.FragmentId)
            && HasStatusText(row.StatusType1) && HasStatusText(row.StatusType2)
            && row.SkillText == $"leaderSkillNote{row.Id}" && TextMapTable.Instance.Has(row.SkillText));
        DeviceTable.Instance.GetTB().Must("have an item and texts", row =>
            ItemTable.Instance.Has(row.ItemId) && HasStatusText(row.StatusType) && HasStatusText(row.StatusAddType));

        // The star is written to the save before the effects are asked for, so that they are
        // judged at their strongest. Cool-down effects must stay below the leader's cool-down, all
        // others below 100.
        foreach (var leader in leaders)
            game.Save.Manager.managers[leader.Id] = new ManagerInfo { star = stars.Count - 1 };
        leaders.Must("leave a cool-down and a cost with every star won", row => ManagerInterface.GetManagerEffect(row.Id).All(status =>
            status.value < (status.type == FactoryStatusType.ManagerSkillCooldown ? GlobalConfig.LeaderSkillCD : 100)));
    }

    static bool IsProduct(int id) => ProductTable.Instance.GetData(id) is { FileName.Length: > 0 };

    static bool HasStatusText(int type) => TextMapTable.Instance.Has($"statusType{type}");

    /// <summary>
    /// The lowest of the highest levels among the line's stations: with 30 and 25 at the process
    /// stations and 40 at the material station, it is 25.
    /// </summary>
    static int TopLv(LineTableItem line) =>
        line.ProcessStation.Select(ProcessStationLvTable.Instance.GetMaxLv).Append(MaterialStationLvTable.Instance.GetMaxLv(line.Id)).Min();

    /// <summary>
    /// An empty list or a pair of zeros means no earlier station is needed. Otherwise the pair is a
    /// station and its level, and TakeWhile stops at the station itself, so it cannot wait for
    /// itself or a later one.
    /// </summary>
    static bool IsReachable(LineTableItem line, ProcessStationTableItem station) => station.PreMaterialStationLv <= TopLv(line)
        && (station.PreStation is [] or [0, 0] || station.PreStation is [var id, var lv] && lv <= TopLv(line)
            && line.ProcessStation.TakeWhile(earlier => earlier != station.Id).Contains(id));

    /// <summary>
    /// The station's time is shared among its Mokus and must be strictly shorter than the material
    /// station's at the same level. With speed 6, CD 2 and two Mokus it takes 4, which keeps up
    /// with 3 + 2 = 5.
    /// </summary>
    static bool KeepsUp(ProcessStationLvTableItem level, LineTableItem line)
    {
        var material = MaterialStationLvTable.Instance[line.Id, level.Lv];
        return (level.Speed + level.CD) / level.MokuNum < material.Speed + material.CD;
    }

    static void CheckLevels<TRow>(IEnumerable<TRow> rows) where TRow : StationLvTableItem
    {
        foreach (var station in rows.GroupBy(row => row.Id))
        {
            var levels = station.ToList();
            // Needs the rows of a station in rising order, and must come first: it makes index Lv
            // - 2 below the level before, such as index 1, level 2, for level 3.
            levels.Must("count its levels from 1", row => levels.IndexOf(row) == row.Lv - 1);
            levels.Must("take time and cost within bounds", row => row.Speed > 0 && row.Cost <= HighestCost);
            // The price addition must rise strictly, while the stage may stay the same. Only the
            // last level may have no cost, as no later row checks it.
            levels.Skip(1).Must("be worth more than the level before, which had a cost and no later stage", row =>
                levels[row.Lv - 2] is { Cost: > 0 } before && before.PriceAdd < row.PriceAdd && before.Stage <= row.Stage);
        }
    }
}
