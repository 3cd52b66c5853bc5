namespace MokuWorks.Debugging;

/// <summary>While its emitter plays and it has a target, draws every particle a share of the way to a point, frame by frame.</summary>
public abstract class ParticlePull(ParticleEmitter system) : Component
{
    const float speed = 0.1f;

    public Node? target { get; set; }

    protected ParticleEmitter Emitter => system;

    public void Play()
    {
        if (!system.IsPlaying)
            system.Play();
    }

    /// <summary>Where the particles gather, in the emitter's pixels.</summary>
    protected abstract Vector2 OriginFor(Node goal);

    protected override Node Layout() => system;

    protected override void OnUpdate()
    {
        if (target is null || !system.IsPlaying)
            return;
        var origin = OriginFor(target);
        foreach (ref var particle in system.Particles)
            particle.Position = Vector2.Lerp(particle.Position, origin, speed);
    }
}
