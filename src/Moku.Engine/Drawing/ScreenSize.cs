namespace MokuWorks.Engine;

/// <summary>The size of the screen that a game sees, in pixels.</summary>
public readonly record struct ScreenSize(int Width, int Height);
