using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A machine that stands over the belt and deals with what passes under it. It works visibly harder while a skill runs.</summary>
public abstract class PackMachine(string rig, string skin) : LineBehaviour
{
    protected static readonly Vector2 Middle = new(0, 0.7f);

    // Low enough for things to be out of sight when they touch it.
    readonly Collider mouth = new(new Vector2(0.6f, 0.1f), new Vector2(0, 0.35f));

    protected SkeletonAnimationController Body { get; } = new(rig, "idle", skin);

    protected abstract void OnContact(Node thing);

    protected override Node Layout() => new Node("", Body).With(mouth).Sorted(Layers.Worker);

    protected override void OnCreate() => mouth.Entered += other => OnContact(other.Node);

    protected override void OnUpdate() => Body.Play(SkillManager.Instance.ProductMoveSpeed == 1 ? "idle" : "make", isLoop: true);

    protected void Stamp() => Body.Scaled(1.07f, 0.92f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
}
