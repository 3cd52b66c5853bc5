/*
 * Shows a rig that starts on "run" and loops "run" or "idle", whichever was last asked for.
 */
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A Moku in a toy car.</summary>
public sealed class QicheMoku : Behaviour
{
    readonly SkeletonAnimationController controller = new("Rigs/CarMoku", "run");

    public void PlayRun() => controller.Play("run", isLoop: true);

    public void PlayIdle() => controller.Play("idle", isLoop: true);

    protected override Node Layout() => controller;
}
