namespace MokuWorks.Platform;

/// <summary>The step at which the local services fail on purpose, to try the game's error paths.</summary>
public enum ForcedFailure
{
    None,
    Init,
    Login,
    RealName,
    Load,
    Playback,
}
