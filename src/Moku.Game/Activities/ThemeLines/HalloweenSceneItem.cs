using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>One item of any theme scene. Its rig or picture is drawn in place on the backdrop, so its node stands at the origin.</summary>
public sealed class HalloweenSceneItem(int lineId, int itemId) : Component
{
    readonly Rig? rig = ResManager.Load<RigData>(RigOf(lineId, itemId)) is { } data ? new Rig(data.Path, "idle") : null;

    public int ItemId => itemId;

    /// <summary>The item's rig; one that does not move has none.</summary>
    public Rig? Rig => rig;

    /// <summary>The world rectangle around what is drawn.</summary>
    public Rect Area => (rig?.MeasurePose() ?? Node.Require<Sprite>().Bounds).Transformed(Node.PixelsToWorld);

    public static string RigOf(int lineId, int itemId) => $"Rigs/Theme/{lineId}/item{itemId}";

    /// <summary>Loops an animation from its beginning, so that items started together keep in step.</summary>
    public void Animate(string animation) => rig?.Play(animation, loop: true);

    protected override Node Layout() => new($"item{itemId}", rig?.Node ?? new Sprite($"Texture/Theme/{lineId}/item{itemId}"));
}
