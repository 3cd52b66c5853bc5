using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Keeps a line's best income of one minute.</summary>
public sealed class RecordBoardRecordCmd : ICommand<CmdResult, BoardIncome>
{
    public CmdResult Do(BoardIncome param)
    {
        RecordModel.Instance.RecordBoardRecord(factoryId: param.FactoryId, lineId: param.LineId, value: param.Value);
        return CmdResult.Ok();
    }
}

/// <summary>A line's income of one minute.</summary>
public readonly record struct BoardIncome(int FactoryId, int LineId, int Value);
