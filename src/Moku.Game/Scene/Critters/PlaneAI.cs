/*
 * Flies to where the end node is when PlayTo is called, in ten seconds at any distance.
 */
namespace MokuWorks.Scene;

/// <summary>An aeroplane that makes one flight.</summary>
public sealed class PlaneAI : Component
{
    const float FlightSeconds = 10;

    public void PlayTo(Node endNode) => this.MoveTo(endNode.Position, FlightSeconds).Then(Node.Destroy);

    protected override Node Layout() => new Sprite("Texture/WorldMap/plane");
}
