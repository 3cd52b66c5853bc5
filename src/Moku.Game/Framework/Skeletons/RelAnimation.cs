/*
 * Loops "idle" from the start and, through the controller's completion callback, goes back to that
 * loop whenever "make" ends, so a caller of PlayMake has nothing to follow up.
 */
namespace MokuWorks.Framework;

/// <summary>A station's machine: it loops "idle", and plays "make" once on request.</summary>
public sealed class RelAnimation(SkeletonAnimationController animationController) : Behaviour
{
    public SkeletonAnimationController Controller => animationController;

    /// <summary>
    /// Forced, because a plain Play ignores the name last requested, and a second "make" during the
    /// first would not restart it.
    /// </summary>
    public void PlayMake() => animationController.PlayForce("make");

    public void SetTimeScale(float animationTime) => animationController.SetTimeScale(animationTime);

    public void SetOrderIndex(int sortOrderIndex) => Node.Order = sortOrderIndex;

    protected override Node Layout() => animationController;

    protected override void OnStart()
    {
        animationController.Play("idle", isLoop: true);
        animationController.OnAnimationComplete = name =>
        {
            if (name == "make")
                animationController.Play("idle", isLoop: true);
        };
    }
}
