using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>One coin of a burst: it scatters, rests a moment, and flies to its target.</summary>
public sealed class UICurrencyCollect : Component
{
    const float RestSeconds = 0.1f;

    float t1 = 0.6f;
    float t2 = 0.2f;

    public void SetFlyParam(float t) => t1 = t2 = 0.6f * t;

    public void InitAnimation(Node target)
    {
        var end = target.UiPosition;
        Node.BringToFront();
        Node.Parent?.BringToFront();

        // Whole units only, and never downwards.
        var mid = Node.Position + new Vector2(Rng.Range(-200, 250) / 100, Rng.Range(50, 250) / 100);
        this.Sequence(
            () => this.MoveTo(mid, t1).Eased(Ease.Linear),
            () => this.Delay(RestSeconds),
            () => this.MoveTo(end, t2).Eased(Ease.Linear).Then(Node.Destroy));
    }

    protected override Node Layout() => Kit.Icon(Icons.Coin, 44);
}
