using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>Bounces for a moment over the place where a task can be worked on.</summary>
[Template(TemplatePath)]
public sealed class TaskOperTipArrow : Component
{
    public const string TemplatePath = "Prefabs/UI/TaskOperTipArrow";

    const float lifeTime = 2;
    const float Height = 70;
    // Over the left of its target: on some lines the master's stand comes down to the right of the first station's sign.
    const float Aside = -50;
    const float Bounce = 20;

    Action? cb;

    /// <summary>Sets what runs when the arrow goes.</summary>
    public void Init(Action? callback) => cb = callback;

    public void DestroySelf() => Node.Destroy();

    readonly Image arrow = Kit.Icon(Icons.Pointer, 72);

    protected override Node Layout() => new("", arrow);

    protected override void OnCreate()
    {
        this.At(Aside, Height).LocalMoveYTo(Height + Bounce, 0.2f).Yoyo();
        Node.Destroy(lifeTime);
    }

    // What the player asked to be shown comes before the game's other hints, and only after the guide's.
    protected override void OnUpdate() => GuideManager.HoldHint(arrow.Node, HintRank.Asked);

    protected override void OnDestroy() => cb?.Invoke();
}
