using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A coin duck reels from a tap.</summary>
public sealed class CoinDuckClickState(DuckAI1 duck) : IState
{
    public override void OnStateEnter() => duck.Figure.Play(DuckAI1.HitAnimation);

    public override void OnStateExit() => duck.animationComplete = "";
}
