using System.Buffers.Binary;
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Holds a picture of the real window against what the driver draws at the same size after the same steps.</summary>
static class Likeness
{
    const int Tile = 24;

    /// <summary>
    /// The largest mean difference of a tile, out of 255. Met at the same moment, the window and the driver differ by a level or two; a
    /// text that differs passes 80.
    /// </summary>
    const double MostDifference = 12;

    /// <summary>The frames that the driver goes on playing, to meet the window's picture at the same moment of every motion.</summary>
    const int Frames = 150;

    [Verb("likeness", "WINDOW.xwd [--scene NAME] [--out FILE.png] FILE|-",
        "Plays the steps without a window, then compares the picture of a real window (as xwd writes it) with the driver's at that size.")]
    static int Run(Arguments arguments)
    {
        var scene = arguments.Option("--scene");
        var output = arguments.Option("--out");
        var words = arguments.Rest(atLeast: 2);
        using var window = ReadXwd(words[0]);
        var script = words[1] == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(words[1]);

        using var game = new Driver(new DriverOptions { Scene = scene ?? new DriverOptions().Scene });
        foreach (var step in script)
            PlayVerb.Play(game, step, TextWriter.Null);
        using var drawn = new SKBitmap(window.Width, window.Height);
        using var canvas = new SKCanvas(drawn);
        using var renderer = new Renderer();
        using var whole = new Renderer { UsesLayers = false };
        using var full = new SKBitmap(window.Width, window.Height);
        using var fullCanvas = new SKCanvas(full);
        var (windowPixels, closest, closestFrame, layered) = (window.Pixels, double.MaxValue, 0, 0);
        for (var frame = 0; frame < Frames; frame++, game.Step())
        {
            // The window draws with layers, so the driver's picture does too, and is held against a full redraw of each frame.
            renderer.Render(game.App.Stage, canvas, new Viewport(window.Width, window.Height));
            whole.Render(game.App.Stage, fullCanvas, new Viewport(window.Width, window.Height));
            layered = Math.Max(layered, FullRedraw.Worst(drawn, full, renderer.MovedFigures));
            var difference = WorstTile(windowPixels, drawn.Pixels, window.Width, window.Height);
            if (difference < closest)
            {
                (closest, closestFrame) = (difference, frame);
                if (output is not null)
                    drawn.SavePng(output);
            }
        }

        Console.WriteLine(
            $"worst tile {closest:0.#} of 255 at {window.Width} x {window.Height}, {closestFrame} frames on; a full redraw differs by {layered} at most");
        return closest <= MostDifference && layered <= FullRedraw.MostDifference ? 0 : 1;
    }

    static double WorstTile(SKColor[] a, SKColor[] b, int width, int height)
    {
        var worst = 0.0;
        for (var top = 0; top + Tile <= height; top += Tile)
        {
            for (var left = 0; left + Tile <= width; left += Tile)
            {
                var sum = 0;
                for (var y = top; y < top + Tile; y++)
                {
                    for (var x = left; x < left + Tile; x++)
                    {
                        var (p, q) = (a[y * width + x], b[y * width + x]);
                        sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
                    }
                }
                worst = Math.Max(worst, sum / (3.0 * Tile * Tile));
            }
        }
        return worst;
    }

    // A window dump: a header of big-endian words, the window's name, a colour map, then rows of 32-bit true-colour pixels.
    static SKBitmap ReadXwd(string file)
    {
        var bytes = File.ReadAllBytes(file);
        uint Word(int index) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(4 * index));
        var (headerSize, format, width, height) = ((int)Word(0), Word(2), (int)Word(4), (int)Word(5));
        var (lowByteFirst, bitsPerPixel, bytesPerLine, colours) = (Word(7) == 0, Word(11), (int)Word(12), (int)Word(19));
        var (redMask, greenMask, blueMask) = (Word(14), Word(15), Word(16));
        if (format != 2 || bitsPerPixel != 32)
            throw new UsageException($"{file} is not a true-colour window dump.");

        var bitmap = new SKBitmap(width, height);
        var start = headerSize + 12 * colours;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = bytes.AsSpan(start + y * bytesPerLine + 4 * x, 4);
                var pixel = lowByteFirst ? BinaryPrimitives.ReadUInt32LittleEndian(at) : BinaryPrimitives.ReadUInt32BigEndian(at);
                bitmap.SetPixel(x, y, new SKColor(Channel(pixel, redMask), Channel(pixel, greenMask), Channel(pixel, blueMask)));
            }
        }
        return bitmap;
    }

    static byte Channel(uint pixel, uint mask) => (byte)((pixel & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask));
}
