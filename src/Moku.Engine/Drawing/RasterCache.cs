using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>
/// Pictures drawn out at the sizes they are shown at. Those not shown for a while are dropped once the total grows large, and those
/// of a scene left once the new one has shown what it shows.
/// </summary>
sealed class RasterCache : IDisposable
{
    const long BudgetBytes = 40 << 20;
    const int KeepFrames = 30;
    // A new scene shows most of what it shows within its first two seconds.
    const int SceneSettles = 120;
    const int MaxSide = 4096;

    readonly Dictionary<(Picture Picture, int Width, int Height), Raster> rasters = [];
    long bytes;
    long frame;
    long sceneFrom = -1;

    public long Bytes => bytes;

    public Raster Get(Picture picture, float scale)
    {
        var size = Vector2.Clamp(Vector2.Round(picture.Size * scale), Vector2.One, new Vector2(MaxSide));
        var key = (picture, Width: (int)size.X, Height: (int)size.Y);
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = new Raster(Rasterize(picture, key.Width, key.Height));
            bytes += raster.Bytes;
        }
        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>Notes that the scene has changed: what the new one has not shown two seconds from now is dropped then.</summary>
    public void ChangeScene() => sceneFrom = frame;

    public void EndFrame()
    {
        if (++frame == sceneFrom + SceneSettles)
            DropOlderThan(sceneFrom);
        else if (frame % KeepFrames == 0 && bytes > BudgetBytes)
            DropOlderThan(frame - KeepFrames);
    }

    public void Dispose() => DropOlderThan(long.MaxValue);

    // An image that is known to be opaque, such as a wall or a floor, is drawn without blending.
    static SKImage Rasterize(Picture picture, int width, int height)
    {
        using var bitmap = picture.Rasterize(width, height);
        using var pixels = bitmap.PeekPixels();
        using var described = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(described);
    }

    void DropOlderThan(long oldestKept)
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.LastUsed >= oldestKept)
                continue;
            rasters.Remove(key);
            bytes -= raster.Bytes;
            raster.Dispose();
        }
    }

    /// <summary>One picture at one size.</summary>
    public sealed class Raster(SKImage image) : IDisposable
    {
        SKShader? tiles;

        public SKImage Image => image;
        public SKShader Tiles => tiles ??= image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);
        public long Bytes { get; } = 4L * image.Width * image.Height;
        public long LastUsed { get; set; }

        public void Dispose()
        {
            tiles?.Dispose();
            image.Dispose();
        }
    }
}
