namespace MokuWorks.Debugging;

/// <summary>Logs whatever enters the collider of its node.</summary>
public sealed class ParTarget : Component
{
    protected override void OnCreate() => Node.Require<Collider>().Entered += _ => Log.Info("11111");
}
