using MokuWorks.Factory;

namespace MokuWorks.Scene;

/// <summary>A pile of boxes, each with its value. It fills row by row from the box on its node, and then layer on layer.</summary>
public sealed class ProductContainer(Vector2 ceilSize, float boxScale, int column = 3, int row = 3, float offsetY = 0.3f) : Component
{
    const float LandingSeconds = 0.18f;

    readonly Stack<ProductBoxData> _boxes = [];

    public int Count => _boxes.Count;

    /// <summary>Lays a box on top; one that was there from the start does not bounce as it lands.</summary>
    public void AddBox(int boxData, bool isInit = false)
    {
        var (layer, place) = Math.DivRem(Count, column * row);
        var (r, c) = Math.DivRem(place, column);
        var box = new ProductBoxData { boxData = boxData }.At(c * ceilSize.X, offsetY * layer - r * ceilSize.Y).Scaled(boxScale);
        box.Node.Order = c + row * r + (column * row + 1) * layer;
        Node.Add(box);
        _boxes.Push(box);
        if (!isInit)
            box.Scaled(boxScale * 1.3f, boxScale * 0.6f).ScaleTo(boxScale, LandingSeconds).Eased(Ease.OutBack);
    }

    /// <summary>Moves boxes to another pile, as far as there are any. Unless a value is given, each keeps its own.</summary>
    public void PopBox(int count, ProductContainer receiver, int value = 0)
    {
        for (var left = Math.Min(count, Count); left > 0; left--)
        {
            var own = PopBox();
            receiver.AddBox(value != 0 ? value : own);
        }
    }

    /// <summary>Takes the top box away and gives its value.</summary>
    public int PopBox()
    {
        var box = _boxes.Pop();
        box.Node.DestroyNow();
        return box.boxData;
    }

    public void SetBoxSortingLayer(int layer) => Node.Layer = layer;
}
