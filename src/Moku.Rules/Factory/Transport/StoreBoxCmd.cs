using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>
/// Puts a packed box into a line's storage. Its worth always counts, but a full storage holds no more boxes, so that the porters
/// carry that worth off spread over the boxes that it holds.
/// </summary>
public sealed class StoreBoxCmd : BookkeepingCmd, ICommand<CmdResult, StoredBox>
{
    public CmdResult Do(StoredBox box)
    {
        FactoryModel.Instance.AddStoragePrice(box.factoryId, box.lineId, box.price);
        FactoryInterface.Instance.NoteBoxStored(box.lineId);
        if (box.fits)
            FactoryModel.Instance.AddStorageBox(box.factoryId, box.lineId, 1);
        return CmdResult.Ok();
    }
}

/// <summary>The line, the box's worth, and whether the storage has room for it.</summary>
public sealed record StoredBox(int factoryId, int lineId, int price, bool fits);
