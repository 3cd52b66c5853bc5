using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>A burst of sparkles in the scene that removes itself.</summary>
[Template("Prefabs/Effect/FireEffect")]
public sealed class FireEffect : Component
{
    public void Stop() => Node.Destroy();

    protected override Node Layout() =>
        new SkeletonAnimationController("Rigs/SparkleEffect", "animation") { OnAnimationComplete = _ => Stop() };
}
