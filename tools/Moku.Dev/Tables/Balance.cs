using System.Text.Json.Serialization;
using System.Text.Json;
using MokuWorks.Progression;

namespace MokuWorks.Dev;

/// <summary>The few numbers, in content/Balance.json, from which the level and task tables are made.</summary>
/// <param name="Stations">How a station's price and cost scale with its place on the line, from the material station on.</param>
/// <param name="Chores">Named chains of tasks about selling, porters, trucks and managers.</param>
public sealed record Balance(
    WorkBalance Work,
    StageBalance[] Stages,
    StationBalance[] Stations,
    PackBalance Pack,
    PorterBalance Porters,
    TruckBalance Trucks,
    ManagerBalance Managers,
    BonusBalance Bonuses,
    TaskBalance Tasks,
    Dictionary<string, Chore[]> Chores,
    LineBalance[] Lines)
{
    static readonly JsonSerializerOptions Strict = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public static Balance Parse(string json) =>
        JsonSerializer.Deserialize<Balance>(json, Strict) ?? throw new JsonException("The balance file is empty");
}

/// <summary>The knobs of one line. Its duration is close to proportional to Cost / Price.</summary>
/// <param name="GoalLv">The level to which the line's tasks raise every station.</param>
/// <param name="Price">Gold that each station level adds to a product.</param>
/// <param name="Cost">Gold for the first level-up.</param>
/// <param name="Growth">How much dearer each level is than the one before: more moves the waiting to the line's end.</param>
/// <param name="Chores">The chain of chores to use, of which the line takes the first <paramref name="ChoreCount"/>.</param>
/// <param name="FirstUnlockCost">The price of the first processing station; at 0 it works from the start.</param>
public sealed record LineBalance(
    int Id,
    int GoalLv,
    int TopLv,
    double Price,
    double Cost,
    double Growth,
    int InitGold,
    string Chores,
    int ChoreCount,
    int Diamonds,
    int Talent,
    int Fitness,
    int FirstUnlockCost = 0);

/// <summary>The pace of the belt.</summary>
/// <param name="SecondsPerMoku">The material station makes, in this time, one product for each Moku of its stage.</param>
/// <param name="ProcessSeconds">With the rest, shorter than SecondsPerMoku, so that speed bonuses on the material do not outrun it.</param>
public sealed record WorkBalance(
    double SecondsPerMoku,
    double MaterialRestShare,
    double ProcessSeconds,
    double ProcessRest,
    double BeltSpeed,
    double PorterSpeed,
    int StorageCapacity);

/// <summary>A run of levels; entering it brings its Mokus and a jump in price and cost.</summary>
public sealed record StageBalance(int FromLv, int Mokus, double Price, double Cost);

/// <summary>Factors on the line's price and cost. A station can be unlocked once the one before it is at NeedsLv.</summary>
public sealed record StationBalance(double Price, double Cost, double Unlock = 0, int NeedsLv = 0);

/// <summary>The pack station, whose levels only call its master.</summary>
public sealed record PackBalance(int TopLv, double Cost, double Growth);

/// <summary>The porter levels: each lists the porters of the three groups, then the boxes that each carries.</summary>
public sealed record PorterBalance(Ramp Diamonds, int[][] Levels);

/// <summary>The trucks, with a capacity for each of the three.</summary>
public sealed record TruckBalance(int TopLv, Ramp Diamonds, Ramp[] Capacity);

/// <summary>The station managers.</summary>
public sealed record ManagerBalance(int TopLv, Ramp Diamonds, Ramp CD, Ramp Duration, Ramp MaterialEffect, Ramp ProcessEffect);

/// <summary>What level-ups drop. Each kind of box is {boxes on a line, amount in a box, multiple after an advert}.</summary>
public sealed record BonusBalance(
    int[] DiamondBoxes,
    int[] TalentBoxes,
    int[] TicketBoxes,
    int[] FitnessBoxes,
    int FirstGiftLv,
    int TokenEveryLv,
    int Tokens,
    int[] SlackingLvs,
    int SlackingTokens);

/// <summary>The station tasks.</summary>
/// <param name="GoldShare">The share of the cost of a task's last purchase that its reward gives back.</param>
public sealed record TaskBalance(
    int WarmUpLvUps, int[] MaterialLvs, int[] ProcessLvs, double GoldShare, int UnlockDiamonds, int ChoreDiamonds);

/// <summary>One chore. Of counts from 1: a truck, a manager of the line, or a processing station's product (0 for the final one).</summary>
public sealed record Chore(LineTaskType Type, int Value, int Of = 0);

/// <summary>A number that changes by the same step at every level.</summary>
public sealed record Ramp(int First, int Step)
{
    public int At(int lv) => First + Step * (lv - 1);

    /// <summary>As a cost: that of leaving a level, which is nothing at the top.</summary>
    public int CostAt(int lv, int topLv) => lv < topLv ? At(lv) : 0;

    /// <summary>As a cost: that of climbing from one level to another.</summary>
    public int CostBetween(int fromLv, int toLv) => Enumerable.Range(fromLv, toLv - fromLv).Sum(At);
}
