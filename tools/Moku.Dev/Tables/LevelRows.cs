/*
 * Turns the balance's few numbers into rows for the stations, porters, trucks, managers and gifts.
 * LinePlan supplies whatever depends on the line, such as stages, prices and gold costs, while
 * Ramp supplies the values that grow by a fixed step. Apart from Gifts, which gives one row for a
 * line, the public methods are lazy sequences with a row for each level, so a bad number in the
 * balance throws only once the rows are read.
 */
using MokuWorks.Factory;

namespace MokuWorks.Dev;

/// <summary>Makes the rows of the level tables and of the gift table.</summary>
public sealed class LevelRows(Balance balance)
{
    const string PlainSkin = "sk1";

    /// <summary>
    /// A stage's Mokus share the work, so more of them shorten the cycle, which is then split into
    /// work and rest. With SecondsPerMoku 6, 3 Mokus and a rest share of 0.25, the cycle is 2 s:
    /// Speed 1.5 and CD 0.5.
    /// </summary>
    public IEnumerable<MaterialStationLvTableItem> Material(LinePlan line) =>
        from lv in line.Levels
        let cycle = balance.Work.SecondsPerMoku / line.StageAt(lv).Mokus
        select new MaterialStationLvTableItem
        {
            Id = line.MaterialId,
            Lv = lv,
            Stage = line.StageOf(lv),
            Cost = line.Cost(LinePlan.MaterialPlace, lv),
            PriceAdd = line.PriceAdd(LinePlan.MaterialPlace, lv),
            Speed = Seconds(cycle * (1 - balance.Work.MaterialRestShare)),
            CD = Seconds(cycle * balance.Work.MaterialRestShare),
            Skin = MaterialSkin(line, lv),
            ExchangeTokenValue = Tokens(lv),
        };

    /// <summary>
    /// Unlike the material station, a processing station keeps the same times at every level; what
    /// its stage changes here is MokuNum, the skin and the factors within price and cost.
    /// </summary>
    public IEnumerable<ProcessStationLvTableItem> Process(LinePlan line) =>
        from place in line.ProcessPlaces
        from lv in line.Levels
        select new ProcessStationLvTableItem
        {
            Id = line.StationAt(place),
            Lv = lv,
            Stage = line.StageOf(lv),
            Cost = line.Cost(place, lv),
            PriceAdd = line.PriceAdd(place, lv),
            Speed = Seconds(balance.Work.ProcessSeconds),
            CD = Seconds(balance.Work.ProcessRest),
            Skin = $"sk{line.StageOf(lv)}",
            ExchangeTokenValue = Tokens(lv),
            MokuNum = line.StageAt(lv).Mokus,
            SlackingTokenValue = balance.Bonuses.SlackingLvs.Contains(lv) ? balance.Bonuses.SlackingTokens : 0,
        };

    public IEnumerable<PackStationLvTableItem> Pack() =>
        from lv in Enumerable.Range(1, balance.Pack.TopLv)
        select new PackStationLvTableItem
        {
            // The cost grows by a constant factor and is 0 at the top, where there is no next
            // level. With Cost 100 and Growth 1.5, leaving level 3 costs 100 * 1.5^2 = 225.
            Id = lv,
            ValueMulti = 1,
            SpeedMulti = 1,
            MokuNum = 1,
            Cost = lv < balance.Pack.TopLv ? LinePlan.Gold(balance.Pack.Cost * Math.Pow(balance.Pack.Growth, lv - 1)) : 0,
            Skin = PlainSkin,
        };

    /// <summary>Porters are paid in diamonds, so these rows only feed the estimates; their gold cost follows the pack station's.</summary>
    public IEnumerable<TransStationLvTableItem> Transport() =>
        from lv in Enumerable.Range(1, Math.Max(balance.Porters.Levels.Length, balance.Pack.TopLv))
        select new TransStationLvTableItem
        {
            // The rows run to the longer of the porter and pack ladders, and LvUpCost keeps
            // growing through the last of them, where Pack would give 0.
            Id = lv,
            Speed = 1,
            SaleSpeed = 1,
            MokuNum = 1,
            CarNum = 1,
            LvUpCost = LinePlan.Gold(balance.Pack.Cost * Math.Pow(balance.Pack.Growth, lv - 1)),
            CarryMoney = 100 * lv,
            BoxCost = 10 * lv,
            Skin = PlainSkin,
        };

    /// <summary>
    /// Each level's array needs at least four numbers: the porters of the three groups, then one
    /// load that all three groups share. The array's position gives the level, so reordering the
    /// arrays renumbers them.
    /// </summary>
    public IEnumerable<HamalLvTableItem> Porters(LinePlan line) => balance.Porters.Levels.Select((level, index) => new HamalLvTableItem
    {
        Id = line.Id,
        Lv = index + 1,
        CostDiamond = balance.Porters.Diamonds.CostAt(index + 1, balance.Porters.Levels.Length),
        Hamal1Count = level[0],
        Hamal2Count = level[1],
        Hamal3Count = level[2],
        CarryCount1 = level[3],
        CarryCount2 = level[3],
        CarryCount3 = level[3],
    });

    public IEnumerable<TruckLvTableItem> Trucks(LinePlan line) =>
        from index in Enumerable.Range(1, TruckTable.TrucksPerLine)
        from lv in Enumerable.Range(1, balance.Trucks.TopLv)
        select new TruckLvTableItem
        {
            // Trucks count from 1 but their capacity ramps from 0, so the balance must list at
            // least TrucksPerLine ramps.
            Id = line.Id,
            Index = index,
            Lv = lv,
            CostDiamond = balance.Trucks.Diamonds.CostAt(lv, balance.Trucks.TopLv),
            Capacity = balance.Trucks.Capacity[index - 1].At(lv),
            Skin = $"sk{index}",
        };

    public IEnumerable<ManagerLvTableItem> Manager(LineManagerTableItem slot) =>
        from lv in Enumerable.Range(1, balance.Managers.TopLv)
        select new ManagerLvTableItem
        {
            // The slot decides only the id and which effect ramp applies; cost, CD and duration
            // are common to all managers. A Diamonds ramp of First 10 and Step 5 with three levels
            // costs 10, 15 and then 0.
            Id = slot.ManagerId,
            Lv = lv,
            CostDiamond = balance.Managers.Diamonds.CostAt(lv, balance.Managers.TopLv),
            CD = balance.Managers.CD.At(lv),
            Effect = (slot.MaterialStation ? balance.Managers.MaterialEffect : balance.Managers.ProcessEffect).At(lv),
            Duration = balance.Managers.Duration.At(lv),
        };

    /// <summary>Spreads enough gift levels over the stations for every box to drop before the line's tasks are done.</summary>
    public LineGiftTableItem Gifts(LinePlan line)
    {
        var bonuses = balance.Bonuses;
        // The first number of each kind is how many of its boxes the line holds; the other two
        // play no part in the spreading.
        int boxes = bonuses.DiamondBoxes[0] + bonuses.TalentBoxes[0] + bonuses.TicketBoxes[0] + bonuses.FitnessBoxes[0];
        // A bundled station gets no share of its own, so it is left out of the division.
        int processPools = line.ProcessPlaces.Count(place => !line.IsBundled(place));
        // The added 1.0 counts the material station and also makes the division fractional, so
        // that Ceiling can round up. For 10 boxes and 3 processing pools, 10 / 4.0 = 2.5 becomes 3
        // each, or 12 drops, enough for all 10.
        int perPool = (int)Math.Ceiling(boxes / (processPools + 1.0));
        // Gives 0 past the last pool, which also fills the columns of places that a shorter line
        // does not have.
        int DropsAt(int place) => place <= processPools ? perPool : 0;

        return new LineGiftTableItem
        {
            Id = line.Id,
            DiamondBoxCount = bonuses.DiamondBoxes,
            TalentPointBoxCount = bonuses.TalentBoxes,
            RemouldTicketBoxCount = bonuses.TicketBoxes,
            FitnessTokenBoxCount = bonuses.FitnessBoxes,
            DropLvPool = [.. line.Levels.Where(lv => lv >= bonuses.FirstGiftLv && lv <= line.Knobs.GoalLv)],
            MaterialDropCount = perPool,
            Process1DropCount = DropsAt(1),
            Process2DropCount = DropsAt(2),
            Process3DropCount = DropsAt(3),
            Process4DropCount = DropsAt(4),
            Process5DropCount = DropsAt(5),
        };
    }

    /// <summary>
    /// Three decimals keep endless fractions out of the tables: 2 / 3 is written as 0.667.
    /// </summary>
    static float Seconds(double seconds) => (float)Math.Round(seconds, 3);

    // On the pig line, the second skin is the prize of the surprise egg.
    static string MaterialSkin(LinePlan line, int lv)
    {
        const int pigLine = 1015;
        return line.Id == pigLine ? PlainSkin : $"sk{line.StageOf(lv)}";
    }

    /// <summary>
    /// TokenEveryLv must not be 0, as the remainder would throw. At 5, levels 5, 10, 15 and so on
    /// give tokens.
    /// </summary>
    int Tokens(int lv) => lv % balance.Bonuses.TokenEveryLv == 0 ? balance.Bonuses.Tokens : 0;
}
