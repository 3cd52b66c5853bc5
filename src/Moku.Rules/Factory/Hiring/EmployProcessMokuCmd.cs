using MokuWorks.Activities;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Hires a station's extra Moku, after the advert that pays for it.</summary>
public sealed class EmployProcessMokuCmd : ICommand<CmdResult, ProcessHire>
{
    public static int CheckCondition(int lineId, int processId)
    {
        if (!FactoryModel.Instance.IsUnlockProcessStation(lineId, processId))
            return CmdCode.ProcessNotUnlock;
        if (FactoryModel.Instance.IsEmployed(lineId, processId))
            return CmdCode.ProcessMokuHasEmployed;
        return IsHiringOpen(lineId) ? CmdCode.Success : CmdCode.TaskNotFinished;
    }

    /// <summary>Whether hiring has opened on the line and one of its two Mokus is still to be had.</summary>
    public static bool HasVacancy(int lineId)
    {
        if (!IsHiringOpen(lineId))
            return false;
        var row = EmployTable.Instance[lineId];
        return !FactoryModel.Instance.IsEmployed(lineId, row.Process1) || !FactoryModel.Instance.IsEmployed(lineId, row.Process2);
    }

    public CmdResult Do(ProcessHire param)
    {
        var (lineId, processId) = param;
        int code = CheckCondition(lineId, processId);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);
        FactoryModel.Instance.Employ(lineId, processId);
        return CmdResult.Ok();
    }

    static bool IsHiringOpen(int lineId) =>
        EmployTable.Instance.Has(lineId)
        && LineTaskModel.Instance.IsTaskFinished(EmployTable.Instance[lineId].UnlockTaskId, FbFactoryModel.IsFb(lineId) ? lineId : 0);
}

/// <summary>A Moku hired for a processing station.</summary>
public readonly record struct ProcessHire(int LineId, int ProcessId);
