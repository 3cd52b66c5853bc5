/*
 * Shows one main task: the table gives its text and reward, and the task model gives how far it
 * has come, both read once as the panel opens.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>A main task's progress and reward; its parameter is the task's id.</summary>
public sealed class TaskDetailPanel : BaseUI<int>
{
    readonly Label taskInfo = Kit.Body();
    readonly Bar bar = Kit.Bar(440);
    readonly PriceTag goldText = Kit.BigPrice();

    public TaskDetailPanel() => UIType = EUIType.Popup;

    public override void OnEnter(int taskId) => ShowInfo(taskId);

    protected override Node Layout() => Kit.Popup(
        "主线任务",
        Kit.CloseButton().OnClick(Dismiss),
        Kit.Figure("Rigs/Guide", 170),
        taskInfo,
        bar,
        Kit.Well(Kit.Text("任务奖励"), goldText));

    void ShowInfo(int taskId)
    {
        var task = MainTaskTable.Instance[taskId];
        var progress = TaskModel.Instance.GetTaskProgressInfo(taskId);
        goldText.Text = $"{task.Reward}";
        // The cast keeps the fraction: 3 out of 10 fills 0.3 of the bar, where whole-number
        // division would give 0.
        bar.Value = (float)progress.value1 / progress.value;
        taskInfo.Text = $"{task.Desc} [{progress.value1}/{progress.value}]";
    }
}
