using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A coin duck stands about.</summary>
public sealed class CoinDuckIdleState(DuckAI1 duck) : IState
{
    public override void OnStateEnter() => duck.Figure.Play("idle", isLoop: true);
}
