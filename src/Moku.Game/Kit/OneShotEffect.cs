namespace MokuWorks.Ui;

/// <summary>A rig that is only seen while it plays its animation once.</summary>
public sealed class OneShotEffect(string rig, string animation) : Component
{
    readonly SkeletonGraphicController effect = new SkeletonGraphicController(rig).Hidden();

    /// <summary>Plays from the start, even if it is playing.</summary>
    public void Play()
    {
        effect.Active = true;
        effect.PlayForce(animation);
    }

    protected override Node Layout() => new("", effect);

    protected override void OnCreate() => effect.OnAnimationComplete = _ => effect.Active = false;

    protected override void OnDisable() => effect.Active = false;
}
