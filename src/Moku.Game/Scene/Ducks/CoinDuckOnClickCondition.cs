using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>Holds once a coin duck has got over a tap.</summary>
public sealed class CoinDuckOnClickCondition(DuckAI1 duck) : ICondition
{
    public override bool Statement() => duck.animationComplete == DuckAI1.HitAnimation;
}
