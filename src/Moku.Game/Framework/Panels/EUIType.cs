namespace MokuWorks.Framework;

/// <summary>The layers that panels are shown on.</summary>
public enum EUIType
{
    /// <summary>Where closed panels are parked; a panel of this layer is never displayed.</summary>
    Disable,
    Normal,
    Popup,
    FullScreen,
    Front,
    FrontNormal,
}
