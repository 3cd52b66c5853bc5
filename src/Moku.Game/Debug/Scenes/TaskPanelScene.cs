using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Debugging;

/// <summary>Shows the main task chain on a bench, away from the HUD, with a key that meets the task.</summary>
[Scene(UINames.TaskPanel)]
public sealed class TaskPanelScene() : Workbench("主线任务", "点击任务查看详情，完成后再点击领取奖励", 1001)
{
    protected override void Build()
    {
        Node.Add(Worker().At(-0.3f, 0.6f), Templates.Instantiate(TaskObject.TemplatePath).At(1.7f, 0.7f));
        Overlay.Add(new CurrencyUI().At(0, 246));
        Offer("达成目标", MeetTarget, Key.Space);
        UIManager.Instance.ShowUI(UINames.TaskPanel);
        UIManager.Instance.GetShowUI(UINames.TaskPanel)?.At(0, 160);
    }

    // Raises everything that a task of the first line can count.
    static void MeetTarget()
    {
        var task = MainTaskTable.Instance[TaskModel.Instance.GetCurTaskId()];
        var (record, factoryId, lineId) = (TaskRecordModel.Instance, ProgressionLine.FactoryId, ProgressionLine.LineId);
        FactoryModel.Instance.SetLineComplete(factoryId, lineId);
        record.AddCarNumber(factoryId, lineId, task.Value);
        record.AddProductNumber(task.Params.LastOrDefault(), task.Value);
        record.AddStationLvUp(task.Value);
        record.AddFeverNumber(task.Value);
        record.AddMasterSkillNumber(task.Value);
        record.AddLazyMokuWake(task.Value);
        UserModel.Instance.AddGold(task.Value);
        MsgCenter.Instance.Send(MsgType.REFRESH_TASK_INFO);
    }
}
