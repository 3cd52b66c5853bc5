using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>
/// An arrow in the scene. It goes when its bearer is hidden, so that a pooled product comes back without it. Of several, only the
/// oldest shows, and the next once it has gone: the guide points at one thing at a time.
/// </summary>
public sealed class GuideObjectArrow(Sprite arrow, float bob) : Component
{
    public const string BobbingTemplate = "Prefabs/Guide/GuideObjectArrow";
    public const string StaticTemplate = "Prefabs/Guide/GuideObjectStaticArrow";

    static List<GuideObjectArrow> Shown => SingletonClass<List<GuideObjectArrow>>.Instance;

    protected override Node Layout() => new("", arrow);

    protected override void OnCreate()
    {
        if (bob != 0)
            arrow.LocalMoveYTo(arrow.Node.LocalY + bob, 0.4f).Yoyo();
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        // The guide's own pointer: while it shows, the game's other hints wait, so that one hand points at a time.
        GuideView.Instance.RegisterPointer(arrow.Node);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var isFirst = Shown.Find(each => each.Node.IsRunning) == this;
        if (arrow.Node.Suspended == isFirst)
            arrow.Node.Suspended = !isFirst;
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Node.Destroy();
    }

    protected override void OnDestroy() => Shown.Remove(this);

    [Template(BobbingTemplate)]
    static GuideObjectArrow Bobbing() => new(new Sprite(Icons.Pointer).At(0, -0.8f), 0.15f);

    [Template(StaticTemplate)]
    static GuideObjectArrow Static() => new(new Sprite(Icons.Pointer).Scaled(0.6f).At(0, -0.15f), 0);
}
