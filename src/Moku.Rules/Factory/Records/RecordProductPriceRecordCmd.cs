using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Keeps a product's best price on a line: {factory, line, product, price}.</summary>
public sealed class RecordProductPriceRecordCmd : ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        RecordModel.Instance.RecordProductPriceRecord(factoryId: param[0], lineId: param[1], productId: param[2], price: param[3]);
        return CmdResult.Ok();
    }
}
