/*
 * Builds the sound box's figure hidden; RemouldObject switches it on and gives it its skin once it
 * is owned.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The sound box, which plays by itself.</summary>
public sealed class RemouldSoundBoxObj() : RemouldObject(GlobalConfig.RemouldSoundBoxId, RemouldObjectMonoType.ShowAnimation)
{
    protected override Node Layout() => new("", new SkeletonAnimationController("Rigs/SoundBox", "idle").Scaled(0.7f).Hidden());
}
