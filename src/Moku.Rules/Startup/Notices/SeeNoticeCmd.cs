using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Startup;

/// <summary>Records the code of the last notice shown, so that it shows once; 0 lets the current one show again.</summary>
public sealed class SeeNoticeCmd : BookkeepingCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int noticeCode)
    {
        RecordModel.Instance.NoticeCode = noticeCode;
        return CmdResult.Ok();
    }
}
