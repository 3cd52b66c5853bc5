/*
 * Keeps a dictionary from tags to scene nodes and uses it to show the player where a task is
 * worked on. MoveToTaskOperObject builds a tag from the task's type and table values, and
 * ShowTaskOperArrow looks it up, moves the camera and hangs an arrow on the node. Whoever
 * registers a node must spell the tag the same way, since an unknown tag does nothing. Tasks to
 * make or sell products get a floating text instead.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Progression;

/// <summary>Knows the places in the scene where each line task can be worked on, and leads the player there.</summary>
public sealed class LineTaskTargets : Singleton<LineTaskTargets>
{
    readonly Dictionary<string, Node> taskOperObjectDic = [];
    Node? taskOperArrow;

    /// <summary>Registers a go-to target, replacing any other under its tag.</summary>
    public void AddTaskOperObject(string tag, Node target) => taskOperObjectDic[tag] = target;

    public void RemoveTaskOperObject(string tag) => taskOperObjectDic.Remove(tag);

    public Node? GetTaskOperObject(string tag) => taskOperObjectDic.GetValueOrDefault(tag);

    public void MoveToTaskOperObject(int taskId)
    {
        var task = LineTaskTable.Instance[taskId];
        // The camera moves only up and down from here, so a task of another line gets the name of
        // that line and no arrow.
        if (task.LineId != FactoryInterface.Instance.CurLineId)
        {
            FloatPanel.Instance.FloatInfo("请前往" + LineTable.Instance[task.LineId].Name);
            return;
        }

        // An empty parameter list gives the default value as subject, and the kinds that use
        // neither subject nor arrow still pass through here unharmed.
        var (key, subject) = (task.TaskType, task.Params.FirstOrDefault());
        switch (LineTaskInterface.Instance.KindOf(taskId))
        {
            case LineTaskType.MaterialStationLv or LineTaskType.ProcessStationLv or LineTaskType.UnlockProcessStation:
                ShowTaskOperArrow($"{key}{subject}", true);
                break;
            case LineTaskType.HamalLv:
                ShowTaskOperArrow($"{key}{task.LineId}", true);
                break;
            case LineTaskType.TruckLv:
                ShowTaskOperArrow($"{key}{task.LineId}_{subject}", true);
                break;
            case LineTaskType.TruckCount:
                ShowTaskOperArrow($"{key}{task.LineId}_{task.Value}", true);
                break;
            case LineTaskType.ManagerCount:
                Log.Info($"跳转到{key}{task.LineId}_{task.Value}");
                ShowTaskOperArrowManager(key, task.LineId);
                break;
            case LineTaskType.MakeProduct:
                var product = ProductTable.Instance[subject].Name;
                FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("LineTaskMakeProductTip", product));
                break;
            case LineTaskType.SellCount:
                FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("LineTaskSellCountTip"));
                break;
        }
    }

    /// <summary>Points at the line's first manager who is not hired yet.</summary>
    public void ShowTaskOperArrowManager(string taskType, int lineId)
    {
        var managers = LineManagerTable.Instance.GetLineManagers(lineId) ?? [];
        // Places count from 1. If the first two managers are hired and the third is not, FindIndex
        // gives 2 and the place is 3. With everyone hired, or no managers at all, it gives -1 and
        // the place is 0.
        var place = managers.FindIndex(row => ManagerModel.Instance.GetManagerInfo(row.ManagerId) is null) + 1;
        ShowTaskOperArrow($"{taskType}{lineId}_{place}", true);
    }

    /// <summary>Brings a registered target into view, with an arrow over it if asked.</summary>
    public void ShowTaskOperArrow(string tag, bool showArrow)
    {
        // A node can be destroyed while its tag is still registered, so both a missing and a
        // destroyed target end here, before the camera moves.
        if (GetTaskOperObject(tag) is not { IsDestroyed: false } target)
            return;

        CameraController.Main.MoveToY(target.Y, true);
        // The last arrow destroys itself after two seconds, so it may be gone by now; if not, it
        // is hidden so that two arrows do not show at once.
        if (taskOperArrow.Exists())
            taskOperArrow.Active = false;
        taskOperArrow = showArrow ? Templates.Instantiate(TaskOperTipArrow.TemplatePath, target) : null;
    }
}
