using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The player's place in the chain of main tasks.</summary>
public sealed class TaskModel() : BaseModel<TaskModel, TaskData>("Task")
{
    public IReadOnlyDictionary<string, TaskType> TaskTypeMap => TaskInterface.Instance.TaskTypeMap;

    public int GetCurTaskId() => data.taskId;

    public bool IsCurTaskBegin() => data.taskState == TaskState.Begin;

    public bool IsCurTaskRunning() => data.taskState == TaskState.Running;

    public bool IsCurTaskFinished() => data.taskState == TaskState.Finished;

    /// <summary>Whether this is the task that the chain is waiting for.</summary>
    public bool IsOpen(int taskId) => taskId == data.taskId && !IsCurTaskFinished();

    public TaskProgress GetTaskProgressInfo(int taskId) => TaskInterface.Instance.GetTaskProgressInfo(taskId);

    public void ChangeStateRunning(int taskId)
    {
        if (taskId == data.taskId)
            data.taskState = TaskState.Running;
    }

    public void FinishTask(int taskId)
    {
        if (!IsOpen(taskId))
            return;

        int next = MainTaskTable.Instance[taskId].NextTask;
        if (next == 0)
            data.taskState = TaskState.Finished;
        else
            SetNextTask(next);
    }

    public void SetNextTask(int taskId)
    {
        MoveTo(taskId);
        MsgCenter.Instance.Send(MsgType.TASK_BEGIN, taskId);
    }

    /// <summary>Continues an exhausted chain whose table has grown since it was saved.</summary>
    public void InitTask()
    {
        if (IsCurTaskFinished() && MainTaskTable.Instance.GetData(data.taskId) is { NextTask: not 0 } last)
            MoveTo(last.NextTask);
    }

    protected override void OnInitData() => InitTask();

    void MoveTo(int taskId)
    {
        data.taskId = taskId;
        data.taskState = TaskState.Begin;
    }
}

/// <summary>The saved state of the main chain.</summary>
public sealed class TaskData : IModelData
{
    public int taskId = MainTaskTable.FirstTaskId;
    public TaskState taskState;
}
