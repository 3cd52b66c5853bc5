/*
 * Builds the fan's figure hidden; RemouldObject switches it on and gives it its skin once it is
 * owned.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The fan, which turns by itself.</summary>
public sealed class RemouldFanObj() : RemouldObject(GlobalConfig.RemouldFanId, RemouldObjectMonoType.ShowAnimation)
{
    protected override Node Layout() => new("", new SkeletonAnimationController("Rigs/Fan", "idle").Scaled(0.75f).Hidden());
}
