namespace MokuWorks.Engine;

/// <summary>A live particle. Its position is in its emitter's pixels, or in world units when the emitter simulates in the world.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Lifetime;
    public float RemainingLifetime;
}
