using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The leaders.</summary>
public sealed class LeaderTable : TableBase<LeaderTable, LeaderTableItem>;

/// <summary>One leader: two statuses that grow with its stars, and a skill that the player fires.</summary>
public sealed class LeaderTableItem : TableItemBase
{
    public int Quality { get; init; }
    public string Name { get; init; } = "";
    public string Skin { get; init; } = "";
    public int ItemId { get; init; }
    public int FragmentId { get; init; }
    public int StatusType1 { get; init; }
    public int StatusPara1 { get; init; }
    public int StatusGrow1 { get; init; }
    public int StatusType2 { get; init; }
    public int StatusPara2 { get; init; }
    public int StatusGrow2 { get; init; }
    public int SkillType { get; init; }
    public int SkillPara { get; init; }
    public int[] SkillBonusLine { get; init; } = [];
    public int SkillBonusPara { get; init; }

    /// <summary>The text key of the skill's description.</summary>
    public string SkillText { get; init; } = "";

    public int SkillValueOn(int lineId) => SkillBonusLine.Contains(lineId) ? SkillBonusPara : SkillPara;
}
