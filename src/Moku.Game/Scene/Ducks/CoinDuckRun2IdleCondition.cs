using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>Holds after a random while in the same state.</summary>
public sealed class CoinDuckRun2IdleCondition : ICondition
{
    const float minTime = 1;
    const float maxTime = 5;

    float time;
    float targetTime;

    public override void OnStateEnter() => (time, targetTime) = (0, Rng.Range(minTime, maxTime));

    public override bool Statement() => (time += Time.Delta) > targetTime;
}
