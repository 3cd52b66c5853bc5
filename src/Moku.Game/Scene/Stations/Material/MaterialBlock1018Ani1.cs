/*
 * Plays an endless round of idling and stirring: Rest starts the looping idle and, after a random
 * wait from Rng.Range(3, 5), forces "make", whose completion calls Rest again, while completions
 * under other names are ignored.
 */
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>The tea shop's steaming decoration, which stirs every few seconds.</summary>
public sealed class MaterialBlock1018Ani1(string picture) : Behaviour
{
    public const int TeaLine = 1018;

    readonly SkeletonAnimationController controller = new("Rigs/Machine");

    protected override Node Layout() => controller;

    protected override void OnStart()
    {
        controller.GetSkeleton().SetSlot("body", Picture.At(picture));
        controller.OnAnimationComplete = name =>
        {
            if (name == "make")
                Rest();
        };
        Rest();
    }

    void Rest()
    {
        controller.Play("idle", isLoop: true);
        After(Rng.Range(3, 5), () => controller.PlayForce("make"));
    }
}
