namespace MokuWorks.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(double Duration, bool IsRealTime = false, Func<bool>? Condition = null)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>A wait that goes on while game time is stopped.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, IsRealTime: true);

    public static Wait Until(Func<bool> condition) => new(0, Condition: condition);

    /// <summary>Waits for a tween to end, however it ends.</summary>
    public static implicit operator Wait(Tween tween) => Until(() => !tween.IsRunning);
}
