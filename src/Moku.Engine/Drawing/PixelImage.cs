using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>
/// A copy of a picture, one pixel to a design pixel, whose opacity can be read and painted. Pixels count from the bottom left.
/// </summary>
public sealed class PixelImage : Graphic
{
    readonly byte[] pixels;
    SKImage? image;

    public PixelImage(string path)
    {
        var picture = App.Current.Resources.Require<Picture>(path);
        (Width, Height) = ((int)picture.Size.X, (int)picture.Size.Y);
        using var bitmap = picture.Rasterize(Width, Height, SKAlphaType.Unpremul);
        pixels = bitmap.Bytes;
        Node.Size = new Vector2(Width, Height);
    }

    public int Width { get; }
    public int Height { get; }

    public byte GetAlpha(int x, int y) => pixels[AlphaIndex(x, y)];

    public void SetAlpha(int x, int y, byte alpha)
    {
        pixels[AlphaIndex(x, y)] = alpha;
        Forget();
    }

    protected override void OnDestroy() => Forget();

    protected internal override void Draw(Painter painter)
    {
        image ??= SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
        painter.Draw(image, Node.Rect, Color);
    }

    int AlphaIndex(int x, int y) => 4 * ((Height - 1 - y) * Width + x) + 3;

    internal override bool KeepsTrack => true;

    void Forget()
    {
        Changed();
        image?.Dispose();
        image = null;
    }
}
