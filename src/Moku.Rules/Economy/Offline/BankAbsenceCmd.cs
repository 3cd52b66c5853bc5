using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>
/// Carries the seconds of an absence over and moves the stamp to now, so that none of them counts twice and the next save's stamp
/// cannot wipe them before they are offered. It is bookkeeping: the save hook and the offline panel run it.
/// </summary>
public sealed class BankAbsenceCmd : BookkeepingCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int seconds)
    {
        RecordModel.Instance.OfflineTotalTime = seconds;
        RecordModel.Instance.RecordOfflineTime();
        return CmdResult.Ok();
    }
}
