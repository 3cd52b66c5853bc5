namespace MokuWorks.Platform;

/// <summary>The step at which the local services fail on purpose, to try the game's error paths.</summary>
public enum ForcedFailure
{
    None,
    Init,
    Login,
    RealName,
    Load,

    /// <summary>A video breaks off at the worst moment: after its reward was verified.</summary>
    Playback,
}
