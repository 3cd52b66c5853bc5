namespace MokuWorks.Debugging;

/// <summary>Pulls its emitter's particles to a widget.</summary>
public sealed class TestParMove(ParticleEmitter system) : ParticlePull(system)
{
    public void Play(Node goal)
    {
        target = goal;
        Play();
    }

    protected override Vector2 OriginFor(Node goal) => Node.ToLocal(goal.Position);
}
