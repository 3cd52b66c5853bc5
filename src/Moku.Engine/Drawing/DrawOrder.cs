using System.Runtime.InteropServices;

namespace MokuWorks.Engine;

/// <summary>The running nodes from back to front. A canvas is one entry: within it, tree order holds.</summary>
sealed class DrawOrder
{
    readonly List<Entry> entries = [];

    public ReadOnlySpan<Entry> Of(Stage stage)
    {
        entries.Clear();
        foreach (var root in stage.RootList)
            Collect(root, new Entry(root, 0, 0, 0, 0, 1, false));
        var span = CollectionsMarshal.AsSpan(entries);
        span.Sort();
        return span;
    }

    /// <summary>Lets go of the nodes, so that a scene that has ended can be collected.</summary>
    public void Clear() => entries.Clear();

    void Collect(Node node, in Entry parent)
    {
        if (!node.IsRunning)
            return;

        var layer = node.Canvas is { IsScreen: true } ? int.MaxValue : node.Layer ?? parent.Layer;
        var entry = new Entry(
            node, layer, node.Order ?? parent.Order, parent.Z + node.Z, entries.Count, parent.Alpha * node.Alpha, parent.Grey || node.Grey);
        if (node.IsSeenOrHit)
            entries.Add(entry);
        if (node.Canvas is not null)
            return;
        foreach (var child in node.ChildList)
            Collect(child, entry);
    }

    /// <summary>A node with what it inherits.</summary>
    public readonly record struct Entry(Node Node, int Layer, int Order, float Z, int TreeIndex, float Alpha, bool Grey) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : TreeIndex - other.TreeIndex;
    }
}
