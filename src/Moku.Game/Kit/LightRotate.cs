namespace MokuWorks.Ui;

/// <summary>Turns its node clockwise by some degrees every frame.</summary>
public class LightRotate(float rotateSpeed = 0.5f) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - rotateSpeed) % 360;
}

/// <summary>The same for a light in the scene.</summary>
public sealed class LightRotateSp(float rotateSpeed = 0.5f) : LightRotate(rotateSpeed);
