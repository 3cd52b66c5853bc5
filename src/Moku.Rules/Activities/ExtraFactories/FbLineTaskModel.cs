/*
 * Gives each extra-factory line its own saved task board, found by line id, and leaves the work on
 * the boards to the base class.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Activities;

/// <summary>The extra factories' task boards, one for each line.</summary>
public sealed class FbLineTaskModel() : LineTaskBoardModel<FbLineTaskModel, FbLineTaskModelData>("FbLineTask")
{
    public override LineTaskModelData GetTaskData(int fbLineId) => data.tasks.Entry(fbLineId);

    public void InitTask(int lineId) => StartBoard(lineId, lineId);

    protected override void OnInitData()
    {
        base.OnInitData();
        // The keys are copied first, so the loop does not depend on the dictionary staying
        // unchanged while slots are filled; adding an entry during a live enumeration would make
        // it throw.
        foreach (var lineId in data.tasks.Keys.ToList())
            FillEmptySlots(lineId);
    }

    public int GetFinishedTaskCount(int lineId) => FinishedTaskCount(lineId);

    public override int GetNextGroupTaskId(int group, int fbLineId)
    {
        Log.Info($"lineId is {fbLineId} group is {group}");
        return base.GetNextGroupTaskId(group, fbLineId);
    }
}

/// <summary>The saved boards of the extra factories, by line.</summary>
public sealed class FbLineTaskModelData : IModelData
{
    public OrderedDictionary<int, LineTaskModelData> tasks = [];
}
