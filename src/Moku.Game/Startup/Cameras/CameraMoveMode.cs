namespace MokuWorks.Startup;

/// <summary>The axis along which the player can drag the view.</summary>
public enum CameraMoveMode
{
    Horizontal,
    Vertical,
    None,
}
