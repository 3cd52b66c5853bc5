namespace MokuWorks.Engine;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress at which a load waits to be allowed.</summary>
    public const float Ready = 0.9f;

    public string Name => name;
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; }
    public bool IsDone => Progress >= 1;
}
