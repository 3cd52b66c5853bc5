namespace MokuWorks.Engine;

/// <summary>Steps a run's tweens in the order they were made.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Step(FrameClock time)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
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

    public void StopRivalsOf(Tween newer)
    {
        foreach (var tween in tweens)
            if (tween.Node == newer.Node && tween.HasBegun && (tween.Property & newer.Property) != 0)
                tween.Stop();
    }
}
