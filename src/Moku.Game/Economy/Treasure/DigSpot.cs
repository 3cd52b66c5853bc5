using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>Ground that is dug by tapping, one swing of the shovel at a time.</summary>
public abstract class DigSpot(int swingsNeeded) : Behaviour
{
    public const string FoundSound = "Audio/Sound/baoxing";

    const string DigSound = "Audio/Sound/chantu";

    bool canClick;

    /// <summary>The earth, which takes the taps.</summary>
    protected Sprite Dirt { get; } = new();

    protected int curDigCount { get; private set; }

    protected override Node Layout() => new("", Dirt.Sized(110, 80).With(new Button().OnClick(OnTapped)));

    protected override void OnEnable() => (curDigCount, canClick) = (0, true);

    /// <summary>The shovel has hit the ground, and there is more to dig.</summary>
    protected virtual void OnStrike() { }

    /// <summary>The last swing has hit the ground.</summary>
    protected abstract void Reveal();

    /// <summary>The last swing is over.</summary>
    protected abstract void OnDugOut();

    void OnTapped()
    {
        if (canClick)
            StartRoutine(Swing());
    }

    IEnumerable<Wait> Swing()
    {
        canClick = false;
        Node.Add(new ShovelEffect());
        var isLast = ++curDigCount == swingsNeeded;
        yield return Wait.Seconds(ShovelEffect.StrikeSeconds);
        if (isLast)
        {
            Reveal();
        }
        else
        {
            OnStrike();
            AudioManager.Instance.PlaySound(DigSound);
        }
        yield return Wait.Seconds(ShovelEffect.StrikeSeconds);
        canClick = !isLast;
        if (isLast)
            OnDugOut();
    }
}
