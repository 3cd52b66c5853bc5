using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>A task list that stands in a scene for the main chain's current task.</summary>
[Template(TemplatePath)]
public sealed class TaskObject : Component
{
    public const string TemplatePath = "Prefabs/TaskObject";

    readonly TaskInfoObj taskInfo = new();

    protected override Node Layout() => Kit.Icon(Icons.Entry("task"), 96).With(taskInfo).InWorld(Layers.WorldUi);

    protected override void OnStart() => taskInfo.SetTaskId(TaskModel.Instance.GetCurTaskId());
}
