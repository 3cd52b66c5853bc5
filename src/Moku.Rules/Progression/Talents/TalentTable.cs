using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The talents, in display order.</summary>
public sealed class TalentTable : TableBase<TalentTable, TalentTableItem>;

/// <summary>One talent and its value at each level.</summary>
public sealed class TalentTableItem : TableItemBase
{
    public string Name { get; init; } = "";

    /// <summary>A format whose {0} is the value of the current level.</summary>
    public string Desc { get; init; } = "";

    /// <summary>A picture under "Texture/UI/tianfu/tianfuicon/".</summary>
    public string Icon { get; init; } = "";

    public int MaxLv { get; init; }

    public int Lv1 { get; init; }

    public int Lv2 { get; init; }

    public int Lv3 { get; init; }

    public int Lv4 { get; init; }

    public int Lv5 { get; init; }

    public int ValueAt(int level) => level switch
    {
        1 => Lv1,
        2 => Lv2,
        3 => Lv3,
        4 => Lv4,
        5 => Lv5,
        _ => 0,
    };
}
