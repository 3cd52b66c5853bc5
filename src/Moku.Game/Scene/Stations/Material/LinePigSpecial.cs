using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A gap in the fence: a product that touches it turns into a piglet and runs off. It has no place on a working belt.</summary>
public sealed class LinePigSpecial : Behaviour
{
    readonly Collider area = new(0.5f, 0.5f);

    protected override Node Layout() => area;

    protected override void OnCreate() => area.Entered += OnTouched;

    void OnTouched(Collider other)
    {
        if (other.Node.Get<TestProduct>() is not { } product)
            return;

        Node.Add(LinePigMaterialMoku.NewPiglet().At(Node.ToLocal(product.Node.Position)));
        ProductPoolManager.Instance.ReturnInstance(product);
    }
}
