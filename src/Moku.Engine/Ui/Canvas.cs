namespace MokuWorks.Engine;

/// <summary>
/// Begins a subtree of widgets: beneath it local positions are in pixels, and drawing and hits follow the tree's order. A screen canvas
/// covers the screen in front of the scene; any other stands in the scene.
/// </summary>
public sealed class Canvas(bool isScreen = false) : Component
{
    public bool IsScreen => isScreen;

    /// <summary>A root that covers the screen; one with a higher order lies in front.</summary>
    public static Node OnScreen(string name, int order = 0, params ReadOnlySpan<Node> children) =>
        new Node(name) { Order = order, Size = Screen.Size }.With(new Canvas(isScreen: true)).Add(children);

    protected override void OnAttach()
    {
        Node.Canvas = this;
        Node.InvalidateTransform();
    }
}
