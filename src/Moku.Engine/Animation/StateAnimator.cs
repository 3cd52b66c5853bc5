namespace MokuWorks.Engine;

/// <summary>
/// Named states for a widget, each a function that starts tweens on its node. Entering one puts the node back at rest first.
/// </summary>
public sealed class StateAnimator : Component
{
    readonly Dictionary<string, Action<Node>> states = [];
    (Vector2 Position, Vector2 Scale, float Rotation)? rest;

    public string State { get; private set; } = "";

    /// <summary>Adds a state; one without a function just rests.</summary>
    public StateAnimator Define(string state, Action<Node>? enter = null)
    {
        states[state] = enter ?? (static _ => { });
        return this;
    }

    public void Play(string state)
    {
        Node.StopTweens();
        rest ??= (Node.LocalPosition, Node.Scale, Node.Rotation);
        (Node.LocalPosition, Node.Scale, Node.Rotation) = rest.Value;
        State = state;
        states[state](Node);
    }
}
