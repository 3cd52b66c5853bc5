using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Opens a line. It pays from its own wallet, which is empty until then, so only a free line opens.</summary>
public sealed class BuyLineCmd : ICommand<CmdResult, LineRef>
{
    public CmdResult Do(LineRef param)
    {
        var (factoryId, lineId) = param;
        var model = FactoryModel.Instance;
        int cost = LineTable.Instance[lineId].UnlockCost;
        bool onOffer = model.HaveFactory(factoryId) && model.GetLines(factoryId).Contains(lineId) && !model.IsLineUnlock(factoryId, lineId);
        if (!onOffer || model.GetGold(factoryId, lineId) < cost)
            return CmdResult.Fail();
        model.OpenLine(factoryId, lineId);
        model.UseGold(factoryId, lineId, cost);
        return CmdResult.Ok();
    }
}
