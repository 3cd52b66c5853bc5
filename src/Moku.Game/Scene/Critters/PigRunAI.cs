/*
 * Runs a piglet to its target in one tween and removes it on arrival or at the first contact, both
 * through Vanish.
 */
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A piglet that runs off, and is gone when it arrives or bumps into anything.</summary>
public sealed class PigRunAI(string skin = "sk1") : Component
{
    /// <summary>
    /// The time is fixed whatever the distance: at the default speed of 2 a run takes 10 seconds.
    /// </summary>
    const float SecondsAtUnitSpeed = 20;
    static readonly Vector2 DefaultRun = new(-10, -5);

    readonly Rig figure = new("Rigs/Piglet", "run", skin);
    readonly Collider body = new(0.3f, 0.2f);
    Vector2? _targetPos;

    public float runSpeed { get; set; } = 2;

    /// <summary>
    /// Must be called before OnStart, which reads the target once.
    /// </summary>
    public void SetTarget(Vector2 point) => _targetPos = point;

    protected override Node Layout() => new Node("", figure).With(body).Sorted(Layers.Worker);

    protected override void OnStart()
    {
        var destination = _targetPos ?? Node.Position + DefaultRun;
        // The figure is mirrored when it runs to the right.
        figure.Scaled(destination.X > Node.X ? -1 : 1, 1);
        this.MoveTo(destination, SecondsAtUnitSpeed / runSpeed).Then(Vanish);
        body.Entered += _ => Vanish();
    }

    void Vanish()
    {
        // Stops the run, so that arriving can't call Vanish again after a bump.
        this.StopTweens();
        Active = false;
        Node.Destroy(0.5f);
    }
}
