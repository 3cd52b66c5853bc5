using MokuWorks.Activities;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>The board that all main lines share in turn, and the way to every extra factory's board.</summary>
public sealed class LineTaskModel() : LineTaskBoardModel<LineTaskModel, LineTaskModelData>("LineTask")
{
    /// <summary>Groups on a board, each with one active task.</summary>
    public const int TASK_COUNT = 3;

    public const int MainBoard = 0;

    /// <summary>The player's progression line: the latest main line whose board was started.</summary>
    public int CurLine => data.curLine;

    /// <summary>The board on which a line's tasks appear.</summary>
    public static int BoardOf(int lineId) => FbFactoryModel.IsFb(lineId) ? lineId : MainBoard;

    public override LineTaskModelData GetTaskData(int fbLineId) =>
        fbLineId == MainBoard ? data : FbLineTaskModel.Instance.GetTaskData(fbLineId);

    /// <summary>Starts the main board on a line.</summary>
    public void InitTask(int lineId)
    {
        Log.Info($"初始化Id{lineId}");
        StartBoard(lineId, MainBoard);
    }

    /// <summary>Whether the line's own board is on that line, cleared and not yet rewarded.</summary>
    public bool CanReceiveReward(int lineId)
    {
        int board = BoardOf(lineId);
        return GetTaskData(board).curLine == lineId && GetActiveTaskCount(board) == 0 && !IsReceivedReward(board);
    }

    public void DebugFinishTask()
    {
        data.taskGroupInfo = new int[TASK_COUNT];
        data.allTaskFininsh = true;
    }
}

/// <summary>The saved state of one board.</summary>
public sealed class LineTaskModelData : IModelData
{
    public int curLine;
    public int[] taskGroupInfo = new int[LineTaskModel.TASK_COUNT];
    public bool allTaskFininsh;
    public bool receivedReward;
    public List<int> finishedTasks = [];
    public bool isNeverFinishTask = true;
}
