using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace MokuWorks.Engine;

/// <summary>Turns SVG into recorded drawing commands.</summary>
static class SvgReader
{
    static readonly Lock OneAtATime = new();

    /// <summary>Records what lies within a view, in the SVG's own coordinates. The result's cull rectangle hugs what is drawn.</summary>
    public static SKPicture Record(XElement root, SKRect view)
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
            svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        }
        return recorder.EndRecording();
    }
}
