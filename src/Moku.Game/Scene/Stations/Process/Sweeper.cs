/*
 * Dresses a skeleton figure with the given hat and a broom, then hands it to an endless routine
 * that alternates sweeping on the spot with a walk to the other side.
 */
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A Moku that sweeps the floor to and fro, where the next worker of a station will stand.</summary>
public sealed class Sweeper(string hat) : Behaviour
{
    const float Size = 0.8f;
    const float Reach = 0.3f;
    const float WalkSeconds = 1.2f;

    readonly SkeletonAnimationController figure = new("Rigs/Sweeper", "sweep");

    protected override Node Layout() => new("", figure.Scaled(Size).At(-Reach, 0));

    protected override void OnStart()
    {
        figure.GetSkeleton().SetSlot("hat", Picture.At(hat));
        figure.GetSkeleton().SetSlot("tool", Picture.At("Texture/Res/broom"));
        StartRoutine(Patrol());
    }

    IEnumerable<Wait> Patrol()
    {
        for (var direction = 1; ; direction = -direction)
        {
            yield return Wait.Seconds(3);
            // A negative x scale mirrors the figure for the way back; the first pass has direction
            // 1 and goes from -0.3 to 0.3.
            figure.Scaled(direction * Size, Size).Play("walk", isLoop: true);
            figure.LocalMoveXTo(direction * Reach, WalkSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(WalkSeconds);
            figure.Play("sweep", isLoop: true);
        }
    }
}
