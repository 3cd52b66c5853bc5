using MokuWorks.Factory;

namespace MokuWorks.Dev;

/// <summary>The price and cost curves of one line. A station's place is 0 for the material station and counts on along the belt.</summary>
public sealed class LinePlan(Balance balance, LineBalance knobs, LineTableItem row)
{
    public const int MaterialPlace = 0;

    public LineBalance Knobs => knobs;
    public int Id => row.Id;
    public int MaterialId => row.MaterialStation;

    /// <summary>The number from which the line's stations, products, tasks and requests count.</summary>
    public int IdBase => Id % 1000 * 1000;

    public bool IsMain => !GlobalConfig.FbFactoryIds.Contains(Id);
    public IEnumerable<int> Levels => Enumerable.Range(1, knobs.TopLv);
    public IEnumerable<int> ProcessPlaces => Enumerable.Range(1, row.ProcessStation.Length);

    /// <summary>The worth of a raw product before any level adds to it.</summary>
    public int BasePrice => (int)Math.Ceiling(knobs.Price);

    public int StationAt(int place) => row.ProcessStation[place - 1];

    public int PlaceOf(int stationId) => Array.IndexOf(row.ProcessStation, stationId) + 1;

    /// <summary>Whether the station is unlocked along with the one before it.</summary>
    public bool IsBundled(int place) => place > 1 && UnlockProcessCmd.GetBundledStation(StationAt(place - 1)) != 0;

    /// <summary>The stage, from 1. The top level never opens a stage of its own.</summary>
    public int StageOf(int lv) => balance.Stages.Count(stage => stage.FromLv <= Math.Min(lv, knobs.TopLv - 1));

    public StageBalance StageAt(int lv) => balance.Stages[StageOf(lv) - 1];

    public int PriceAdd(int place, int lv) => (int)Math.Ceiling(knobs.Price * balance.Stations[place].Price * StageAt(lv).Price * lv);

    /// <summary>Gold from this level to the next.</summary>
    public int Cost(int place, int lv) => lv == knobs.TopLv
        ? 0
        : Gold(knobs.Cost * balance.Stations[place].Cost * StageAt(lv).Cost * Math.Pow(knobs.Growth, lv - 1));

    public int UnlockCost(int place) => place == 1 ? knobs.FirstUnlockCost : Gold(knobs.Cost * balance.Stations[place].Unlock);

    /// <summary>The level that the station before must reach first, or 0.</summary>
    public int NeedsLv(int place) => IsBundled(place) ? 0 : balance.Stations[place].NeedsLv;

    /// <summary>Rounds to the three digits that a player takes in at a glance.</summary>
    public static int Gold(double amount)
    {
        double unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(1, amount))) - 2));
        return checked((int)(Math.Round(amount / unit) * unit));
    }
}
