using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Counts one product made for the line's tasks.</summary>
public sealed class CreateProductCmd : NoSaveCmd, ICommand<CmdResult, MadeProduct>
{
    public CmdResult Do(MadeProduct param)
    {
        var (productId, lineId) = param;
        LineTaskRecordModel.Instance.AddProductNumber(productId, 1, lineId);
        return CmdResult.Ok();
    }
}

/// <summary>A product made on a line.</summary>
public readonly record struct MadeProduct(int ProductId, int LineId);
