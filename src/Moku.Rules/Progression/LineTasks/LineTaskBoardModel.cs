using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The rules of a task board, shared by the main board and the extra factories' boards.</summary>
/// <remarks>A board is named by its <c>fbLineId</c>: the extra factory's line, or <see cref="LineTaskModel.MainBoard"/>.</remarks>
public abstract class LineTaskBoardModel<TModel, TData>(string dataName) : BaseModel<TModel, TData>(dataName)
    where TModel : LineTaskBoardModel<TModel, TData>, new()
    where TData : IModelData, new()
{
    public abstract LineTaskModelData GetTaskData(int fbLineId);

    /// <summary>The active task of each group; 0 where the group is exhausted.</summary>
    public int[] GetTaskGroupInfo(int fbLineId) => GetTaskData(fbLineId).taskGroupInfo;

    public int GetActiveTaskCount(int fbLineId) => LineTaskModel.TASK_COUNT - GetTaskGroupInfo(fbLineId).AsSpan().Count(0);

    public List<int> FinishedTasks(int fbLineId) => GetTaskData(fbLineId).finishedTasks;

    public int FinishedTaskCount(int fbLineId) => FinishedTasks(fbLineId).Count;

    public int GetAllTaskCount(int fbLineId) => LineTaskTable.Instance.GetLineTaskCount(GetTaskData(fbLineId).curLine);

    public bool AllTaskFinish(int fbLineId) => GetTaskData(fbLineId).allTaskFininsh;

    public bool IsNeverFinishTask(int fbLineId) => GetTaskData(fbLineId).isNeverFinishTask;

    public bool IsReceivedReward(int fbLineId) => GetTaskData(fbLineId).receivedReward;

    public void RecordReceivedReward(int fbLineId) => GetTaskData(fbLineId).receivedReward = true;

    public bool IsActivateTask(int taskId, int fbLineId) => taskId != 0 && GetTaskGroupInfo(fbLineId).Contains(taskId);

    public bool CanFinishTask(int taskId, int fbLineId) =>
        IsActivateTask(taskId, fbLineId) && LineTaskInterface.Instance.GetTaskProgressInfo(taskId).canFinished;

    // The finished list only covers the board's present line; earlier lines are known by their completed mission.
    public bool IsTaskFinished(int taskId, int fbLineId) =>
        FactoryModel.Instance.IsMissionComplete(LineTaskTable.Instance[taskId].LineId) || FinishedTasks(fbLineId).Contains(taskId);

    /// <summary>The task that follows a group's active one (or its first, for an empty slot); 0 at the chain's end.</summary>
    public virtual int GetNextGroupTaskId(int group, int fbLineId = LineTaskModel.MainBoard)
    {
        var board = GetTaskData(fbLineId);
        int active = board.taskGroupInfo[group - 1];
        return LineTaskTable.Instance.GetLineTasksByGroup(board.curLine, group)?.FirstOrDefault(id => id > active) ?? 0;
    }

    /// <summary>Moves a group on to its next task and gives that task's id, or 0.</summary>
    public int AddGroupTask(int group, int fbLineId = LineTaskModel.MainBoard)
    {
        int taskId = GetNextGroupTaskId(group, fbLineId);
        GetTaskGroupInfo(fbLineId)[group - 1] = taskId;
        if (taskId != 0)
        {
            RulesHost.Instance.Current.ReportTask(taskId, LineTaskResult.Begun);
            LineTaskRecordModel.Instance.BeginTask(taskId, fbLineId);
        }
        return taskId;
    }

    public void FinishTask(int taskId, out int nextId, int fbLineId)
    {
        nextId = 0;
        if (!CanFinishTask(taskId, fbLineId))
            return;

        var board = GetTaskData(fbLineId);
        board.finishedTasks.Add(taskId);
        nextId = AddGroupTask(LineTaskTable.Instance[taskId].Group, fbLineId);
        board.isNeverFinishTask = false;
        if (GetActiveTaskCount(fbLineId) == 0)
            board.allTaskFininsh = true;
    }

    protected void StartBoard(int lineId, int fbLineId)
    {
        var board = GetTaskData(fbLineId);
        board.curLine = lineId;
        board.allTaskFininsh = false;
        board.taskGroupInfo = new int[LineTaskModel.TASK_COUNT];
        for (int group = 1; group <= LineTaskModel.TASK_COUNT; group++)
            AddGroupTask(group, fbLineId);
        board.finishedTasks.Clear();
        board.receivedReward = false;
        Log.Info($"初始化车间任务{lineId}");
        LineTaskRecordModel.Instance.ResetRecord(lineId);
    }
}
