using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;

namespace MokuWorks.Scene;

/// <summary>The first pack machine: it turns each product into a box of the same value.</summary>
public sealed class PackStation1(BoxStation station) : PackMachine("Rigs/PackMachine", DefaultSkin)
{
    const string DefaultSkin = "sk1";

    protected override void OnStart()
    {
        UpdateSkin();
        Listen<int>(MsgType.REMOULD, _ => UpdateSkin());
        Listen<int>(MsgType.LocationRemouldItem, id =>
        {
            if (id == GlobalConfig.RemouldWallId && IsOnScreen && RemouldInterface.IsNew(id))
                RemouldInterface.Instance.PointAt(Node);
        });
    }

    protected override void OnContact(Node thing)
    {
        if (thing.Get<TestProduct>() is not { } product)
            return;

        // An activity's item that nobody tapped is worth nothing, so it leaves the belt rather than becoming an empty box.
        if (product.ProductType != ProductType.Normal)
        {
            ProductPoolManager.Instance.ReturnInstance(product);
            return;
        }

        Stamp();
        MsgCenter.Instance.Send(MsgType.MAKE_PRODUCT, station.Emit(thing, product.Price, isSealed: false).Node);
    }

    void UpdateSkin() => Body.SetSkin(RemouldInterface.OwnedLook(GlobalConfig.RemouldWallId) ?? DefaultSkin);
}
