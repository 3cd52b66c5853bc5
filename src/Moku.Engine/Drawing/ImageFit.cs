namespace MokuWorks.Engine;

/// <summary>How a picture meets a box of another size.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Over the whole box; a picture with slices keeps its borders.</summary>
    Stretch,

    /// <summary>Repeated at its own size.</summary>
    Tile,
}
