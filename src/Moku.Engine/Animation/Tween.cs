namespace MokuWorks.Engine;

/// <summary>
/// A change over game time. It ends exactly on its target. One that is stopped, replaced by a newer one, or whose node is destroyed ends
/// silently. It goes on while its node is inactive, and waits while it is suspended.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;
    const double Tolerance = 1e-5;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease;
    double elapsed;
    int loops = 1;
    bool yoyo;
    bool realTime;
    bool ended;

    /// <param name="begin">Runs when the tween begins: reads the start value and gives the function that applies a progress.</param>
    internal Tween(Node node, TweenProperty property, float duration, Func<Action<float>> begin)
    {
        Node = node;
        Property = property;
        this.duration = duration;
        this.begin = begin;
    }

    public bool IsRunning => !ended && !Node.IsDestroyed;

    internal Node Node { get; }
    internal TweenProperty Property { get; }
    internal bool IsDelayed => elapsed < 0;

    /// <summary>Sets the pacing; the default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Waits before it begins, and only then reads its start value.</summary>
    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays several times, each from the start.</summary>
    public Tween Loop(int count = Forever)
    {
        loops = count;
        return this;
    }

    /// <summary>Plays there and back; each way counts as one.</summary>
    public Tween Yoyo(int count = Forever)
    {
        yoyo = true;
        return Loop(count);
    }

    /// <summary>Goes on while game time is stopped.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Runs an action on completion, which may begin the next tween of a sequence.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public void Stop() => ended = true;

    internal void Step(FrameClock time)
    {
        var delta = realTime ? FrameClock.StepSeconds : time.Delta;
        var wasDelayed = IsDelayed;
        if (delta == 0 || Node.SuspendedInHierarchy || (elapsed += delta) < 0)
            return;

        if (wasDelayed)
            Node.App.Tweens.StopRivalsOf(this);
        apply ??= begin();

        ended = loops != Forever && elapsed >= (double)duration * loops - Tolerance;
        var laps = duration > 0 ? elapsed / duration : 0;
        var lap = ended ? loops - 1 : (long)laps;
        var t = ended ? 1 : (float)(laps - lap);
        apply(ease.At(yoyo && lap % 2 == 1 ? 1 - t : t));
        if (ended)
            completed?.Invoke();
    }
}
