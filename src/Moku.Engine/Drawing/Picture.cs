using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>A drawing with a pivot. Loading reads only its size; the drawing itself is read when it is first shown.</summary>
public sealed class Picture : IResource<Picture>
{
    // Keeps the edges of a measured picture smooth when it is turned.
    const float ClearMargin = 2;

    readonly Lazy<SKPicture> drawing;
    readonly Lazy<Rect> bounds;

    /// <param name="draw">Records the drawing, y down, with its pivot at the origin.</param>
    internal Picture(string path, Rect? bounds, Func<SKPicture> draw, Edges slices = default)
    {
        Path = path;
        Slices = slices;
        this.bounds = new Lazy<Rect>(() => bounds ?? Drawing.CullRect.ToRect().Grown(ClearMargin));
        drawing = new Lazy<SKPicture>(draw);
    }

    public string Path { get; }

    /// <summary>The extent around the pivot in pixels, y up.</summary>
    public Rect Bounds => bounds.Value;

    public Vector2 Size => Bounds.Size;

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Edges Slices { get; }

    internal SKPicture Drawing => drawing.Value;

    /// <summary>The current run's picture at a path. A missing one is logged as an error, and an empty path is simply none.</summary>
    public static Picture? At(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return null;
        var picture = App.Current.Resources.Load<Picture>(path);
        if (picture is null)
            Log.Error($"There is no picture at \"{path}\".");
        return picture;
    }

    static Picture? IResource<Picture>.Load(Resources resources, string path) =>
        resources.FileOf(path, ".svg") is { } svg ? FromSvg(path, svg, resources.Typeface)
        : resources.FileOf(path, ".png") is { } png ? FromPng(path, png)
        : null;

    /// <summary>Reads the drawing now, on any thread, so that showing it later causes no hitch.</summary>
    public void Preload() => _ = Drawing;

    /// <summary>A copy that is stretched, turned or moved about its pivot, y up.</summary>
    public Picture Transformed(Matrix3x2 matrix) => new(Path, Bounds.Transformed(matrix), () =>
    {
        var flipY = Matrix3x2.CreateScale(1, -1);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(Bounds.Transformed(matrix).ToSkia()).DrawPicture(Drawing, (flipY * matrix * flipY).ToSkia());
        return recorder.EndRecording();
    });

    /// <summary>
    /// Draws the picture so that it exactly fills a bitmap: premultiplied in the format that draws fastest, or straight as RGBA.
    /// </summary>
    public SKBitmap Rasterize(int width, int height, SKAlphaType alpha = SKAlphaType.Premul)
    {
        var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / Size.X, height / Size.Y);
            canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
            canvas.DrawPicture(Drawing);
        }
        if (alpha == SKAlphaType.Premul)
            return bitmap;

        using var premultiplied = bitmap;
        using var pixels = premultiplied.PeekPixels();
        var straight = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }

    static Picture FromSvg(string path, string file, Typeface typeface)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        if (Numbers(reader.GetAttribute("viewBox")) is not [var x, var y, var width, var height])
            throw new InvalidDataException($"The picture \"{path}\" has no viewBox.");

        var view = SKRect.Create(x, y, width, height);
        var slices = Numbers(reader.GetAttribute("data-slice")) is [var left, var top, var right, var bottom]
            ? new Edges(left, top, right, bottom)
            : default;
        return new Picture(path, view.ToRect(), () => SvgReader.Record(XElement.Load(file), view, typeface), slices);
    }

    static Picture FromPng(string path, string file)
    {
        var size = SKBitmap.DecodeBounds(file);
        var bounds = Rect.Around(Vector2.Zero, new Vector2(size.Width, size.Height));
        return new Picture(path, bounds, () =>
        {
            using var recorder = new SKPictureRecorder();
            using var image = SKImage.FromEncodedData(file);
            recorder.BeginRecording(bounds.ToSkia()).DrawImage(image, bounds.ToSkia(), new SKSamplingOptions(SKCubicResampler.Mitchell));
            return recorder.EndRecording();
        });
    }

    static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(each => float.Parse(each, CultureInfo.InvariantCulture))];
}
