namespace MokuWorks.Scene;

/// <summary>A ship that bobs on the waves.</summary>
public sealed class ShipAI : Component
{
    protected override void OnStart() => this.LocalMoveYTo(Node.LocalY + 0.1f, 2).Yoyo();
}
