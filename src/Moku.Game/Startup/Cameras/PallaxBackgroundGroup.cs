namespace MokuWorks.Startup;

/// <summary>Layers that each follow the camera by their own share, for depth.</summary>
public sealed class PallaxBackgroundGroup(params LayerSpeed[] layerSpeeds) : Component
{
    Vector2? lastMovePos;

    protected override void OnUpdate()
    {
        var position = Camera.Main?.Node.Position ?? Vector2.Zero;
        foreach (var (layer, speed) in layerSpeeds)
            PallaxBackground.Shift(layer, (position - (lastMovePos ?? position)) * speed);
        lastMovePos = position;
    }
}

/// <summary>A layer and the share of the camera's movement that it follows.</summary>
public readonly record struct LayerSpeed(Node layer, float speed);
