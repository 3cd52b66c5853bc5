namespace MokuWorks.Platform;

/// <summary>Says where in the game a video is shown.</summary>
public sealed record CVShowAdParams(string CustomScene);
