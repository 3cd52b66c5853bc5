namespace MokuWorks.Ui;

/// <summary>Makes an icon hop for attention every few seconds while it is shown.</summary>
public sealed class Jumping(float seconds) : Component
{
    const float Height = 14;

    readonly StateAnimator animator = new StateAnimator()
        .Define("idle")
        .Define("Jump", static node => node.LocalMoveYTo(node.LocalY + Height, 0.14f).Yoyo(4));

    protected override void OnAttach() => this.With(animator);

    protected override void OnEnable()
    {
        animator.Play("idle");
        Every(seconds, () => animator.Play("Jump"));
    }
}
