using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Counts one product made for the line's tasks: {product, line}.</summary>
public sealed class CreateProductCmd : NoSaveCmd, ICommand<CmdResult, int[]>
{
    public CmdResult Do(int[] param)
    {
        var (productId, lineId) = (param[0], param[1]);
        LineTaskRecordModel.Instance.AddProductNumber(productId, 1, lineId);
        return CmdResult.Ok();
    }
}
