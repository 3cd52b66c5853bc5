using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>One second of a line's active product request, whose time runs down to nothing; a mini-game request has no clock.</summary>
public sealed class CountDownDelegateCmd : BookkeepingCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int lineId)
    {
        if (TaskDelegateModel.Instance.GetLineDelegateData(lineId)?.delegateQueue is not [var request, ..]
            || TaskDelegateTable.Instance[request.delegateId].Type != TaskDelegateType.PRODUCT)
            return CmdResult.Fail();
        request.residueTaskTime = Math.Max(0, request.residueTaskTime - 1);
        return CmdResult.Ok();
    }
}
