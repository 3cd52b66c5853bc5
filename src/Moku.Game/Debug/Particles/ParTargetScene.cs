/*
 * Drops a coin from y 3 to the chest's centre at y -1.6 in an endless loop, so that its collider
 * keeps meeting the one that ParTarget listens to.
 */
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>A coin drops through a trigger again and again.</summary>
[Scene(nameof(ParTarget))]
public sealed class ParTargetScene() : Workbench("触发器", "金币每次落进宝箱，都会写下一行日志", 1020)
{
    protected override void Build()
    {
        var coin = Prop(Icons.Coin, 80).With(new Collider(0.8f, 0.8f)).At(0, 3);
        Node.Add(coin, Prop(Icons.Entry("goldbox"), 220).With(new Collider(2, 1.6f), new ParTarget()).At(0, -1.6f));
        coin.MoveYTo(-1.6f, 1.2f).Eased(Ease.InQuad).Loop();
    }
}
