namespace MokuWorks.Factory;

/// <summary>What a product on the belt and a truck's load are worth. The random draws stay with the caller, who passes their outcome.</summary>
public static class SaleFormulas
{
    /// <summary>The talent's lucky sale multiplies a load's value by this.</summary>
    public const int TalentSellFactor = 3;

    /// <summary>The remould item's lucky product is worth this many times its price.</summary>
    public const int DoublePriceFactor = 2;

    /// <summary>A price with the bonus of the side features, which is at least 1 if there is any.</summary>
    public static int WithBonus(int price, float percent) =>
        percent == 0 ? price : price + Math.Max(1, (int)MathF.Round(percent / 100 * price));

    /// <summary>The price that a processing station puts on its output: doubled by a lucky roll, then given the belt's bonus.</summary>
    public static int ProcessedPrice(int price, bool isDoubled, float beltPercent) =>
        WithBonus(price * (isDoubled ? DoublePriceFactor : 1), beltPercent);

    /// <summary>The gold that a truck's boxes bring, tripled by the talent's lucky roll; more than an int holds is int.MaxValue.</summary>
    public static int SaleValue(long boxes, bool isTripled) => int.CreateSaturating(isTripled ? TalentSellFactor * boxes : boxes);

    /// <summary>
    /// Whether a lucky chance in percent comes up: that of the talent's triple sale, or of the remould item's double price. It
    /// needs to be above a draw from <paramref name="draw"/>, which is made only for a chance above 0.
    /// </summary>
    public static bool IsLucky(int chance, Func<int> draw) => chance > 0 && PercentChance.Above(chance, draw());

    /// <summary>The cut that a leader's price status of <paramref name="percent"/> takes off a level-up's cost: at least 1.</summary>
    public static int LeaderPriceCut(int percent, int cost) => Math.Max(1, (int)MathF.Round((long)percent * cost / 100f));

    /// <summary>The extra gold of a sale-price buff of <paramref name="percent"/>: none without one, else at least 1.</summary>
    public static int BuffExtra(int sale, int percent) =>
        percent == 0 ? 0 : Math.Max(1, int.CreateSaturating(MathF.Round((long)sale * percent / 100f)));
}
