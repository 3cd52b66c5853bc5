/*
 * Keeps a cheering figure moving by starting each animation when the last one completes.
 */
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A Moku that cheers beside a line without end.</summary>
public sealed class JiayouWorker : Behaviour
{
    const float Size = 0.7f;

    readonly SkeletonAnimationController ani = new("Rigs/CheerMoku");

    public void SetSkin(string skin) => ani.SetSkin(skin);

    protected override Node Layout() => new("", ani.Scaled(Size));

    protected override void OnStart()
    {
        ani.OnAnimationComplete = finished => ani.PlayForce(Following(finished));
        ani.PlayForce("idle");
    }

    /// <summary>
    /// After "make" a roll of 50 or more gives "idle2" if the rig has it, otherwise "idle"; either
    /// leads through "idletomake" back to "make".
    /// </summary>
    string Following(string finished) => finished switch
    {
        "idletomake" => "make",
        "make" => ani.GetSkeleton().HasAnimation("idle2") && Rng.Range(0, 100) >= 50 ? "idle2" : "idle",
        _ => "idletomake",
    };
}
