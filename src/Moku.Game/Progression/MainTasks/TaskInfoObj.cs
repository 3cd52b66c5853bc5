using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Makes its node stand for a main task: the first tap tries to finish it, and every later tap shows its details.</summary>
public sealed class TaskInfoObj : Button
{
    int taskId;

    public bool CanClick { get; set; } = true;

    public void SetTaskId(int id) => taskId = id;

    protected override void OnClicked()
    {
        if (!CanClick)
        {
            UIManager.Instance.ShowUI(UINames.TaskDetailPanel, taskId);
            return;
        }

        CanClick = false;
        CommandManager.Instance.Execute(new FinishTaskCmd(), taskId, () =>
        {
            Log.Info($"{taskId}");
            TaskPanel.TellStory(MainTaskTable.Instance[taskId]);
            MsgCenter.Instance.Send(MsgType.FINISH_TASK);
        });
    }
}
