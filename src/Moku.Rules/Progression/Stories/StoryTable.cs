using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The random stories.</summary>
public sealed class StoryTable : TableBase<StoryTable, StoryTableItem>;

/// <summary>One story with its two choices: the first pays gold, the second diamonds.</summary>
public sealed class StoryTableItem : TableItemBase
{
    public string Title { get; init; } = "";

    public string CommentText { get; init; } = "";

    public string ChoiceText1 { get; init; } = "";

    public string ChoiceText2 { get; init; } = "";

    /// <summary>In unit prices of the latest line's product.</summary>
    // The game's own name, misspelling included: keep it.
    public int RewardGoldMutiple { get; init; }

    public int RewardDiamond { get; init; }
}
