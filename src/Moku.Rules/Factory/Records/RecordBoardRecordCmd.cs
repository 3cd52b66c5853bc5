using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Keeps a line's best income of one minute: {factory, line, income}.</summary>
public sealed class RecordBoardRecordCmd : ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        RecordModel.Instance.RecordBoardRecord(factoryId: param[0], lineId: param[1], value: param[2]);
        return CmdResult.Ok();
    }
}
