using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The tutorial's steps. Row order matters: it gives the first step and each group's bounds.</summary>
public sealed class GuideTable : TableBase<GuideTable, GuideTableItem>;

/// <summary>One step of the tutorial.</summary>
public sealed class GuideTableItem : TableItemBase
{
    public int Group { get; init; }

    /// <summary>The designer's note.</summary>
    public string _Desc { get; init; } = "";

    /// <summary>The instruction shown with the highlighted target.</summary>
    public string Info { get; init; } = "";

    /// <summary>Where the instruction stands: 0 centre, 1 upper, otherwise lower.</summary>
    public int InfoLayout { get; init; }

    /// <summary>1 on the step from which the group counts as passed after a restart.</summary>
    public int KeyStep { get; init; }

    /// <summary>0 ends the guide.</summary>
    public int NextGuide { get; init; }

    public int CustomGuide { get; init; }

    /// <summary>The event run when the step starts; empty for none.</summary>
    public string EventName { get; init; } = "";

    /// <summary>A condition's name followed by its arguments; empty counts as true, as for the other two.</summary>
    public string[] Condition1 { get; init; } = [];

    public string[] Condition2 { get; init; } = [];

    public string[] Condition3 { get; init; } = [];

    /// <summary>The tag of the target to highlight; empty for a step that only talks.</summary>
    public string GuideArea { get; init; } = "";

    public string[] Dialog { get; init; } = [];

    /// <summary>The event run when the dialog starts; empty for none.</summary>
    public string DialogEvent { get; init; } = "";
}
