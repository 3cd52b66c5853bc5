namespace MokuWorks.Ui;

/// <summary>
/// Turns its node clockwise by some degrees every frame. A picture that looks the same turned by less than a whole turn, as rays
/// evenly spaced do, wraps round at that angle, so that it shows the same few angles again and again.
/// </summary>
public class LightRotate(float rotateSpeed = 0.5f, float period = 360) : Component
{
    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - rotateSpeed) % period;
}

/// <summary>The same for a light in the scene.</summary>
public sealed class LightRotateSp(float rotateSpeed = 0.5f) : LightRotate(rotateSpeed);
