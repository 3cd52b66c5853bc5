namespace MokuWorks.Framework;

/// <summary>A rig in the interface, with its pivot on the node until it is fitted to a box. It plays everything on track 0.</summary>
public sealed class SkeletonGraphicController(string path, string? animation = null, string? skin = null)
    : SkeletonController(path, animation, skin)
{
    public override void PlayForce(string state, bool isLoop = false, int trackIndex = 0) => base.PlayForce(state, isLoop);

    /// <summary>Scales and centres the figure, as it is posed now, in a box of some height that layouts can place.</summary>
    public SkeletonGraphicController Fitted(float height)
    {
        var bounds = GetSkeleton().MeasurePose();
        var scale = height / Math.Max(bounds.Height, 1);
        GetSkeleton().Scaled(scale).At(-bounds.Center * scale);
        return this.Sized(bounds.Width * scale, height);
    }

    protected override Node Layout() => new("", GetSkeleton());
}
