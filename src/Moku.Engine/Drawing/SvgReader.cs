using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace MokuWorks.Engine;

/// <summary>Turns SVG into recorded drawing commands.</summary>
static class SvgReader
{
    static readonly Lock OneAtATime = new();

    /// <summary>
    /// Records what lies within a view, in the SVG's own coordinates, with its words in <paramref name="typeface"/> whatever family they
    /// name. The result's cull rectangle hugs what is drawn.
    /// </summary>
    public static SKPicture Record(XElement root, SKRect view, Typeface typeface)
    {
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{view.Left} {view.Top} {view.Width} {view.Height}"));
        root.SetAttributeValue("width", view.Width);
        root.SetAttributeValue("height", view.Height);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(view, useRTree: true);
        canvas.Translate(view.Left, view.Top);
        lock (OneAtATime)
        {
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [new OneFace(typeface.Face)];
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        }
        return recorder.EndRecording();
    }

    /// <summary>Replaces a drawing by one whose cull rectangle hugs its pixels. Recording alone also counts what is clipped away.</summary>
    public static SKPicture Trimmed(SKPicture drawing)
    {
        using var untrimmed = drawing;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(PaintedArea(untrimmed)).DrawPicture(untrimmed);
        return recorder.EndRecording();
    }

    static SKRectI PaintedArea(SKPicture drawing)
    {
        var area = SKRectI.Ceiling(drawing.CullRect, outwards: true);
        if (area.Width == 0 || area.Height == 0)
            return area;

        using var coverage = new SKBitmap(area.Width, area.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        canvas.Clear();
        canvas.DrawPicture(drawing, -area.Left, -area.Top);

        SKRectI? painted = null;
        for (var y = 0; y < area.Height; y++)
        {
            var row = coverage.GetPixelSpan().Slice(y * coverage.RowBytes, area.Width);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;
            var line = SKRectI.Create(area.Left + first, area.Top + y, row.LastIndexOfAnyExcept((byte)0) + 1 - first, 1);
            painted = SKRectI.Union(painted ?? line, line);
        }
        return painted ?? area;
    }

    /// <summary>Answers every family with the content's own face, so that a picture's words look alike on every system.</summary>
    sealed class OneFace(SKTypeface face) : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            face;
    }
}
