using System.Runtime.InteropServices;

namespace MokuWorks.Engine;

/// <summary>Throws out copies of a picture that drift, turn and fade. Sizes and speeds are in pixels.</summary>
public sealed class ParticleEmitter(string path) : Graphic
{
    readonly Picture? picture = Picture.At(path);
    readonly List<Particle> particles = [];
    float owed;

    /// <summary>Particles per second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; init; } = 200;
    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Whether particles stay behind when the emitter moves.</summary>
    public bool WorldSpace { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.9f);
    public (float Min, float Max) Speed { get; init; } = (80, 200);
    public (float Min, float Max) Size { get; init; } = (16, 32);

    /// <summary>The direction thrown in, in degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) Angle { get; init; } = (0, 360);

    /// <summary>The size of the area that particles appear in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The greatest rate of turning, in degrees per second.</summary>
    public float Spin { get; init; } = 180;

    public float Gravity { get; init; }
    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Rect Bounds => particles.Count == 0 ? default : Rect.Around(Vector2.Zero, 2 * Screen.Size);

    float Unit => WorldSpace ? 1 / Screen.PixelsPerUnit : 1;

    public void Play()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the live particles run their course.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var place = new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) * Area;
            var lifetime = Rng.Range(Lifetime.Min, Lifetime.Max);
            particles.Add(new Particle
            {
                Position = WorldSpace ? Vector2.Transform(place, Node.PixelsToWorld) : place,
                Velocity = VectorMath.Direction(Rng.Range(Angle.Min, Angle.Max)) * Rng.Range(Speed.Min, Speed.Max) * Unit,
                Size = Rng.Range(Size.Min, Size.Max),
                Spin = Rng.Range(-Spin, Spin),
                Lifetime = lifetime,
                RemainingLifetime = lifetime,
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => particles.Clear();

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        foreach (ref var particle in Particles)
        {
            particle.Velocity.Y -= Gravity * Unit * delta;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particle.RemainingLifetime -= delta;
        }
        particles.RemoveAll(static particle => particle.RemainingLifetime <= 0);

        owed += IsPlaying ? Rate * delta : 0;
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        var toPixels = Matrix3x2.Identity;
        if (picture is null || (WorldSpace && !Matrix3x2.Invert(Node.PixelsToWorld, out toPixels)))
            return;

        foreach (var particle in particles)
        {
            var fade = Math.Min(1, 2.5f * particle.RemainingLifetime / particle.Lifetime);
            painter.Transform(Matrix3x2.CreateScale(particle.Size / picture.Size.X * (0.5f + 0.5f * fade))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(Vector2.Transform(particle.Position, toPixels)));
            painter.Draw(picture, Color.WithAlpha(Color.A * fade));
        }
    }
}
