
namespace MokuWorks.Factory;

/// <summary>Turns its node clockwise by some degrees a second.</summary>
public sealed class DongyuanUI(float speed = 50) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - speed * Time.Delta) % 360;
}
