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

    /// <summary>
    /// The task that a group offers next: its lowest task that is neither finished nor on the board; 0 once it has none left.
    /// </summary>
    public virtual int GetNextGroupTaskId(int group, int fbLineId = LineTaskModel.MainBoard)
    {
        var board = GetTaskData(fbLineId);
        return LineTaskTable.Instance.GetLineTasksByGroup(board.curLine, group)?
            .FirstOrDefault(id => !board.taskGroupInfo.Contains(id) && !board.finishedTasks.Contains(id)) ?? 0;
    }

    /// <summary>
    /// Fills a slot with its own group's next task or, once that group is done, with the next task of the group that has the most
    /// left, so that the board shows three tasks while any remain; gives that task's id, or 0.
    /// </summary>
    public int AddGroupTask(int group, int fbLineId = LineTaskModel.MainBoard)
    {
        int taskId = GetNextGroupTaskId(group, fbLineId);
        if (taskId == 0)
            taskId = BorrowedTask(fbLineId);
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
        nextId = AddGroupTask(Array.IndexOf(board.taskGroupInfo, taskId) + 1, fbLineId);
        board.isNeverFinishTask = false;
        if (GetActiveTaskCount(fbLineId) == 0)
            board.allTaskFininsh = true;
    }

    /// <summary>Fills the empty slots of a board that still has tasks to give, as one saved before slots were filled across groups.</summary>
    public void FillEmptySlots(int fbLineId)
    {
        var board = GetTaskData(fbLineId);
        if (board.curLine == 0 || board.allTaskFininsh)
            return;
        for (int group = 1; group <= LineTaskModel.TASK_COUNT; group++)
            if (board.taskGroupInfo[group - 1] == 0)
                AddGroupTask(group, fbLineId);
    }

    int BorrowedTask(int fbLineId)
    {
        var left = Enumerable.Range(1, LineTaskModel.TASK_COUNT)
            .Select(group => (Next: GetNextGroupTaskId(group, fbLineId), Count: CountLeft(group, fbLineId)))
            .Where(group => group.Next != 0)
            .ToList();
        return left.Count == 0 ? 0 : left.MaxBy(group => group.Count).Next;
    }

    int CountLeft(int group, int fbLineId)
    {
        var board = GetTaskData(fbLineId);
        return LineTaskTable.Instance.GetLineTasksByGroup(board.curLine, group)?
            .Count(id => !board.taskGroupInfo.Contains(id) && !board.finishedTasks.Contains(id)) ?? 0;
    }

    protected void StartBoard(int lineId, int fbLineId)
    {
        var board = GetTaskData(fbLineId);
        board.curLine = lineId;
        board.allTaskFininsh = false;
        board.taskGroupInfo = new int[LineTaskModel.TASK_COUNT];
        board.finishedTasks.Clear();
        for (int group = 1; group <= LineTaskModel.TASK_COUNT; group++)
            AddGroupTask(group, fbLineId);
        board.receivedReward = false;
        Log.Info($"初始化车间任务{lineId}");
        LineTaskRecordModel.Instance.ResetRecord(lineId);
    }
}
