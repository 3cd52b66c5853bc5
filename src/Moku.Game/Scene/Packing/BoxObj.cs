using System.Globalization;

namespace MokuWorks.Scene;

/// <summary>A box that rides the belt from marker to marker, until a machine or the storage takes it.</summary>
public sealed class BoxObj(int price, IReadOnlyList<Node> targetPosList, bool isSealed) : LineBehaviour
{
    /// <summary>The tag of a box that has been through the second machine.</summary>
    public const string PackedTag = "PackedBox";

    const float Reached = 0.01f;

    int idx;

    public int Price => price;

    protected override Node Layout()
    {
        var priceText = new Label(price.ToString(CultureInfo.InvariantCulture), Styles.Tiny) { Color = Palette.GoldText };
        return new Node("", new ProductBoxData().Scaled(isSealed ? 1.25f : 1.1f), priceText.At(0, 0.38f))
            .With(new Collider(0.4f, 0.4f))
            .Tagged(isSealed ? PackedTag : "")
            .Sorted(Layers.Product);
    }

    protected override void OnUpdate()
    {
        if (idx >= targetPosList.Count)
            return;
        var target = targetPosList[idx].Position;
        Node.Position = Node.Position.MovedTowards(target, LineSpeedManager.Instance.GetProductMoveSpeed(FactoryId, LineId) * Time.Delta);
        if (Node.Position.DistanceTo(target) < Reached)
            idx++;
    }
}
