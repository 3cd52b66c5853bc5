namespace MokuWorks.Progression;

/// <summary>Station level-ups counted by the line's board, for main tasks too.</summary>
public readonly struct StationLvUpProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(value, LineTaskRecordModel.Instance.GetStationLvUpCount(param[TaskParam.Line]));
}
