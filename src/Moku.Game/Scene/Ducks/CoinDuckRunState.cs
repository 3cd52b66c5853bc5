using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A coin duck runs from corner to corner of its area, and turns away from what it bumps into.</summary>
public sealed class CoinDuckRunState(DuckAI1 duck) : IState
{
    const float speed = 1;
    const float Reached = 0.01f;

    Vector2 nextPos;

    public override void OnStateEnter()
    {
        duck.Figure.Play("run", isLoop: true);
        nextPos = duck.PickTarget();
    }

    public override void OnUpdate()
    {
        if (duck.IsCrash)
            nextPos = duck.PickTarget();
        var node = duck.Node;
        duck.Figure.Node.Scale = new Vector2(node.LocalX < nextPos.X ? -1 : 1, 1);
        node.LocalPosition = node.LocalPosition.MovedTowards(nextPos, speed * Time.Delta);
        if (node.LocalPosition.DistanceTo(nextPos) < Reached)
            nextPos = duck.PickTarget();
    }
}
