/*
 * Runs one remould. CheckCondition tests in turn that something is left to gain, that the next
 * remould has a price and that the tickets cover it; Do then draws and pays.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>Spends tickets on one remould; the result's extra data is the id of the decoration drawn.</summary>
public sealed class RemouldCmd : ICommand<CmdResult>
{
    public static void CheckCondition(out int code, out int cost)
    {
        var model = RemouldModel.Instance;
        if (!model.CanRemould())
        {
            (code, cost) = (CmdCode.CantRemould, 0);
            return;
        }

        cost = model.GetRemouldCost();
        // NoCost is -1, which a balance of 0 would cover, so it must be caught before the
        // comparison.
        if (cost == RemouldModel.NoCost)
            code = CmdCode.RemouldCountError;
        else
            code = model.Ticket < cost ? CmdCode.RemouldTicketLack : CmdCode.Success;
    }

    public CmdResult Do()
    {
        CheckCondition(out var code, out var cost);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);

        RemouldModel.Instance.Remould(out var remouldId);
        // Pays the cost read before the draw, because Remould raises RemouldCount and
        // GetRemouldCost would now look up the next row.
        RemouldModel.Instance.CostTicket(cost);
        return CmdResult.Ok(remouldId);
    }
}
