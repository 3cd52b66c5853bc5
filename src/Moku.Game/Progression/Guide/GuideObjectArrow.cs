using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>An arrow in the scene. It goes when its bearer is hidden, so that a pooled product comes back without it.</summary>
public sealed class GuideObjectArrow(Sprite arrow, float bob) : Component
{
    public const string BobbingTemplate = "Prefabs/Guide/GuideObjectArrow";
    public const string StaticTemplate = "Prefabs/Guide/GuideObjectStaticArrow";

    protected override Node Layout() => new("", arrow);

    protected override void OnCreate()
    {
        if (bob != 0)
            arrow.LocalMoveYTo(arrow.Node.LocalY + bob, 0.4f).Yoyo();
    }

    protected override void OnDisable() => Node.Destroy();

    [Template(BobbingTemplate)]
    static GuideObjectArrow Bobbing() => new(new Sprite(Icons.Pointer).At(0, -0.8f), 0.15f);

    [Template(StaticTemplate)]
    static GuideObjectArrow Static() => new(new Sprite(Icons.Pointer).Scaled(0.6f).At(0, -0.15f), 0);
}
