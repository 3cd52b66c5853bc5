namespace MokuWorks.Engine;

/// <summary>Steps a run's tweens in the order they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];
    readonly Queue<Tween> newcomers = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        newcomers.Enqueue(tween);
        return tween;
    }

    public void Step(FrameClock time)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            AdmitNewcomers();
            var tween = tweens[i];
            try
            {
                if (tween.IsRunning)
                    tween.Step(time);
            }
            catch (Exception error)
            {
                tween.Stop();
                Log.Error(error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void Stop(Node node, TweenProperty properties)
    {
        foreach (var tween in tweens)
            if (tween.Node == node && (properties == TweenProperty.All || (tween.Property & properties) != 0))
                tween.Stop();
    }

    public bool IsAnimating(Node node)
    {
        foreach (var tween in tweens)
            if (tween.Node == node && tween.IsRunning)
                return true;
        return false;
    }

    /// <summary>Stops the older tweens that change the same thing, even those that are still delayed.</summary>
    public void StopRivalsOf(Tween newer)
    {
        if (newer.Property == TweenProperty.None)
            return;
        foreach (var tween in tweens)
        {
            if (tween == newer)
                return;
            if (tween.Node == newer.Node && (tween.Property & newer.Property) != 0)
                tween.Stop();
        }
    }

    // An older rival must not step once more: it would overwrite the newcomer's start value, or even complete. This cannot be settled in
    // Add, because a tween is given its delay afterwards.
    void AdmitNewcomers()
    {
        while (newcomers.TryDequeue(out var tween))
            if (tween is { IsRunning: true, IsDelayed: false })
                StopRivalsOf(tween);
    }
}
