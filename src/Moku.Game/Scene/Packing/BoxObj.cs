using System.Globalization;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>A box that rides the belt from marker to marker, until a machine or the storage takes it.</summary>
public sealed class BoxObj(int price, IReadOnlyList<Node> targetPosList, bool isSealed) : LineBehaviour, IBeltRider
{
    /// <summary>The tag of a box that has been through the second machine.</summary>
    public const string PackedTag = "PackedBox";

    const float Reached = 0.01f;

    readonly ProductBoxData picture = new();
    readonly Label priceText = new(price.ToString(CultureInfo.InvariantCulture), Styles.Tiny) { Color = Palette.GoldText };
    int idx;

    public int Price => price;

    public Rect PriceRect => priceText.Node.WorldRect;

    public Rect PictureRect => picture.WorldBounds;

    public Label PriceText => priceText;

    /// <summary>A sealed box has come out of the second machine, and rides its markers again from the first.</summary>
    public BeltProgress Progress => new(
        isSealed ? BeltStretch.Sealed : BeltStretch.Boxed, idx, idx < targetPosList.Count ? Node.Position.DistanceTo(targetPosList[idx].Position) : 0);

    // A box comes out of a machine with its price hidden, until it has seen whether the price would touch that of a box ahead.
    protected override Node Layout() =>
        new Node("", picture.Scaled(isSealed ? 1.25f : 1.1f), priceText.At(0, 0.38f).Hidden())
            .With(new Collider(0.4f, 0.4f))
            .Tagged(isSealed ? PackedTag : "")
            .Sorted(Layers.Product);

    protected override void OnEnable() => StartRoutine(StackedPrices.Keep(this, priceText, () => new BeltPlaces(Node.Parent)));

    protected override void OnUpdate() => Ride();

    void Ride()
    {
        if (idx >= targetPosList.Count)
            return;
        var target = targetPosList[idx].Position;
        Node.Position = Node.Position.MovedTowards(target, LineSpeedManager.Instance.GetProductMoveSpeed(FactoryId, LineId) * Time.Delta);
        if (Node.Position.DistanceTo(target) < Reached)
            idx++;
    }
}
