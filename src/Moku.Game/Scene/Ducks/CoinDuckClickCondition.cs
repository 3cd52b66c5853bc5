using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>Holds in the frame in which a coin duck is tapped.</summary>
public sealed class CoinDuckClickCondition(DuckAI1 duck) : ICondition
{
    public override bool Statement() => duck.isClick;
}
