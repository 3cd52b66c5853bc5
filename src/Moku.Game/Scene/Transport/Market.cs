using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>The stalls at the end of the road, where what the line makes finds its customers. Its top edge is on the node.</summary>
public sealed class Market : LineBehaviour
{
    public const float Length = 3.6f;

    const float CounterY = -1.2f;
    const float CustomerY = -2.15f;
    const float CustomerSize = 0.7f;

    protected override Node Layout() => new Node(
        "",
        new Sprite("Texture/Res/market"),
        new Rig("Rigs/Moku", "wave", "sprout").Scaled(CustomerSize).At(-1, CustomerY),
        new Rig("Rigs/Moku", "speak", "farmer").Scaled(CustomerSize).At(1, CustomerY)).Sorted(Layers.Default);

    // The line's last three products, a stall for each.
    protected override void OnStart()
    {
        var line = LineTable.Instance[LineId];
        var raw = MaterialStationTable.Instance[line.MaterialStation].ProductId;
        var wares = line.ProcessStation.Select(id => ProcessStationTable.Instance[id].Output).Prepend(raw).TakeLast(3);
        foreach (var (stall, productId) in wares.Index())
            Node.Add(Display(productId).At((stall - 1) * TransStationObj.BaySpacing, CounterY));
    }

    static Node Display(int productId) => new(
        nameof(Display),
        LineArt.Piece(productId).At(-0.42f, 0),
        LineArt.Piece(productId).At(0.42f, 0),
        LineArt.Piece(productId));
}
