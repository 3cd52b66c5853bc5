/*
 * Wraps an emitter and steers its particles by hand. Play stores the target's position, emits the
 * particles and schedules the switch to active. From then on each update speeds the particles up
 * and pulses the target, until none is left and the state goes back to waiting.
 */
namespace MokuWorks.Debugging;

/// <summary>Throws out particles in world space and, after a pause, flies them ever faster into a target, which pulses.</summary>
public sealed class ParMove2(ParticleEmitter system, bool oncePar = false) : Component
{
    const float speed = 0.1f;
    const float delayTime = 1;
    const float speedAddDelta = 2;

    /// <summary>
    /// Kept because Fly sets the emitter's rate to zero; Play puts the stored value back, as burst
    /// or as rate.
    /// </summary>
    readonly float originEmissionRate = oncePar ? system.Burst : system.Rate;
    Node? _target;
    Vector2 wPos;
    float speedAdd;
    bool isActive;

    /// <summary>
    /// The goal is the target's position at this moment. A target that moves later is not followed,
    /// though PulseTarget tests its current rectangle.
    /// </summary>
    public void Play(Node target, int emitCount)
    {
        (_target, wPos) = (target, target.Position);
        After(delayTime + 0.01f, _SetActive);
        if (oncePar)
            system.Burst = (int)originEmissionRate;
        else
            system.Rate = originEmissionRate;
        (speedAdd, isActive) = (0, false);
        system.Stop();
        system.Emit(emitCount);
    }

    protected override Node Layout() => system;

    protected override void OnUpdate()
    {
        if (!isActive)
        {
            Log.Info("is not active");
        }
        else if (system.Particles.IsEmpty)
        {
            (speedAdd, isActive) = (0, false);
            system.Stop();
        }
        else
        {
            Fly();
            PulseTarget();
        }
    }

    void _SetActive()
    {
        Log.Info("set active true");
        isActive = true;
    }

    void Fly()
    {
        // Speed grows by 2 for each unscaled second, so half a second into the flight it is 0.1 +
        // 1 = 1.1.
        speedAdd += speedAddDelta * Time.UnscaledDelta;
        var step = (speed + speedAdd) * Time.UnscaledDelta;
        foreach (ref var particle in system.Particles)
        {
            // A particle that this step would bring to the goal ends there, and the emitter's rate
            // drops to zero.
            if (particle.Position.DistanceTo(wPos) <= step)
                (particle.RemainingLifetime, system.Rate) = (0, 0);
            particle.Position = particle.Position.MovedTowards(wPos, step);
        }
    }

    void PulseTarget()
    {
        if (_target is null)
            return;
        var inside = 0;
        foreach (var particle in system.Particles)
            inside += _target.WorldRect.Contains(particle.Position) ? 1 : 0;
        if (inside == 0)
            return;

        Log.Info($"{inside}");
        // The old tween has to stop first, or it would go on changing the scale that is set here.
        _target.StopTweens();
        _target.Scaled(1.4f).ScaleTo(1, 0.05f);
    }
}
