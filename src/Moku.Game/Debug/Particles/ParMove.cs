namespace MokuWorks.Debugging;

/// <summary>Starts its emitter after a second, and pulls the particles back to it.</summary>
public sealed class ParMove(ParticleEmitter system) : ParticlePull(system)
{
    protected override Vector2 OriginFor(Node goal) => Vector2.Zero;

    protected override void OnStart() => After(1, () =>
    {
        Log.Info("1秒后播放");
        Log.Info($"{!Emitter.IsPlaying}");
        Play();
    });
}
