namespace MokuWorks.Startup;

/// <summary>A sprite that drifts sideways and follows the camera's height by a share, wrapping so that it stays in view.</summary>
public sealed class PallaxBackground(float layerSpeed) : Component
{
    Vector2 lastMovePos;

    static Vector2 CameraPosition => Camera.Main?.Node.Position ?? Vector2.Zero;

    /// <summary>Moves a layer, then by its own width if it has fallen half of that behind the camera.</summary>
    internal static void Shift(Node layer, Vector2 move)
    {
        layer.Position += move;
        var layerSize = (layer.Get<Sprite>()?.Bounds.Width ?? 0) / Screen.PixelsPerUnit;
        var lag = CameraPosition.X - layer.X;
        if (Math.Abs(lag) >= layerSize / 2)
            layer.X += Math.Sign(lag) * layerSize;
    }

    protected override void OnStart() => lastMovePos = CameraPosition;

    protected override void OnUpdate()
    {
        Shift(Node, new Vector2(Time.Delta, CameraPosition.Y - lastMovePos.Y) * layerSpeed);
        lastMovePos = CameraPosition;
    }
}
