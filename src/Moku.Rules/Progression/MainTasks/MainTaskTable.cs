using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The chain of main tasks.</summary>
public sealed class MainTaskTable : TableBase<MainTaskTable, MainTaskTableItem>
{
    public const int FirstTaskId = GlobalConfig.InitTaskId;
}

/// <summary>One main task.</summary>
public sealed class MainTaskTableItem : TableItemBase
{
    public string Desc { get; init; } = "";

    /// <summary>What the speaking head says when the task begins.</summary>
    public string Dialog { get; init; } = "";

    /// <summary>0 for the last task.</summary>
    public int NextTask { get; init; }

    /// <summary>A key of <see cref="TaskInterface.TaskTypeMap"/>.</summary>
    public string TaskType { get; init; } = "";

    /// <summary>The evaluator's parameters in full, factory and line included.</summary>
    public int[] Params { get; init; } = [];

    public int Value { get; init; }

    /// <summary>Paid into the player's own gold, not a line's wallet.</summary>
    public int Reward { get; init; }

    public int RewardProp { get; init; }

    /// <summary>The story shown on finishing; 0 for none.</summary>
    public int StoryLink { get; init; }
}
