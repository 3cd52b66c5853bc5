using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>Pictures drawn out at the sizes they are shown at. Those not shown for a while are dropped once the total grows large.</summary>
sealed class RasterCache : IDisposable
{
    const long BudgetBytes = 40 << 20;
    const int KeepFrames = 30;
    const int MaxSide = 4096;

    readonly Dictionary<(Picture Picture, int Width, int Height), Raster> rasters = [];
    long bytes;
    long frame;

    public Raster Get(Picture picture, float scale)
    {
        var size = Vector2.Clamp(Vector2.Round(picture.Size * scale), Vector2.One, new Vector2(MaxSide));
        var key = (picture, Width: (int)size.X, Height: (int)size.Y);
        if (!rasters.TryGetValue(key, out var raster))
        {
            using var bitmap = picture.Rasterize(key.Width, key.Height);
            bitmap.SetImmutable();
            rasters[key] = raster = new Raster(SKImage.FromBitmap(bitmap));
            bytes += raster.Bytes;
        }
        raster.LastUsed = frame;
        return raster;
    }

    public void EndFrame()
    {
        if (++frame % KeepFrames == 0 && bytes > BudgetBytes)
            DropOlderThan(frame - KeepFrames);
    }

    public void Dispose() => DropOlderThan(long.MaxValue);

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
