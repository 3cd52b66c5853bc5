using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Factory;

/// <summary>The cloud of dust and hammers in which a newly bought line is built.</summary>
public sealed class LineUnlockView : Component
{
    const float ThickestSeconds = 0.7f;

    readonly SkeletonAnimationController buildEffect = new SkeletonAnimationController("Rigs/LineBuildEffect").Hidden();

    /// <summary>Plays the effect around this node, and calls back when it hides the most.</summary>
    public void ShowBuildAni(Action? buildCallback)
    {
        buildEffect.Active = true;
        buildEffect.PlayForce("show1");
        AudioManager.Instance.PlaySound(AudioManager.SoundFolder + "jianzao_appear");
        this.Delay(ThickestSeconds).Then(buildCallback);
    }

    protected override Node Layout() => new("", buildEffect.Sorted(Layers.Effect));

    protected override void OnCreate() => buildEffect.OnAnimationComplete = _ => buildEffect.Active = false;
}
