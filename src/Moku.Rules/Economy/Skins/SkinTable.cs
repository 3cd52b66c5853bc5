using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The skins and their bonuses.</summary>
public sealed class SkinTable : TableBase<SkinTable, SkinTableItem>;

/// <summary>One skin. Its bonuses are percentages that count while it is owned, worn or not.</summary>
public sealed class SkinTableItem : TableItemBase
{
    /// <summary>The <see cref="ActivityId"/> of a skin that may be sold for diamonds.</summary>
    public const int ForSale = -1;

    public string Name { get; init; } = "";

    /// <summary>One of the kinds of <see cref="SkinType"/>.</summary>
    public int Type { get; init; }

    /// <summary>The name of the look that the scene objects apply.</summary>
    public string Value { get; init; } = "";

    public int LineSpeedAdd { get; init; }
    public int PriceAdd { get; init; }
    public int ActivityId { get; init; }
    public string Icon { get; init; } = "";

    /// <summary>How to get the skin, for players who lack it.</summary>
    public string Source { get; init; } = "";

    public int Diamond { get; init; }
    public int ActivityType { get; init; }

    public string DescribeBonus() => (LineSpeedAdd != 0 ? $"传送带速度+{LineSpeedAdd}%" : "") + (PriceAdd != 0 ? $"货物价格+{PriceAdd}%" : "");
}
