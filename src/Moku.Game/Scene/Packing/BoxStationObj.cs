namespace MokuWorks.Scene;

/// <summary>Destroys whatever touches the collider on its node.</summary>
public sealed class BoxStationObj : Component
{
    protected override void OnCreate() => Node.Require<Collider>().Entered += other => other.Node.Destroy();
}
