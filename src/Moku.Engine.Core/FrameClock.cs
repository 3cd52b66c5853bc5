namespace MokuWorks.Engine;

/// <summary>Counts a run's frames and game time.</summary>
public sealed class FrameClock
{
    /// <summary>The length of every frame, in seconds.</summary>
    public const double StepSeconds = 1.0 / 60;

    public long Frame { get; private set; }

    /// <summary>How fast game time runs; 0 stops game-time waits, tweens and rigs.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public double Delta { get; private set; }

    /// <summary>The game time since the run began.</summary>
    public double Elapsed { get; private set; }

    internal void Advance()
    {
        Frame++;
        Delta = StepSeconds * Scale;
        Elapsed += Delta;
    }
}
