using System.Collections.Concurrent;
using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>A typeface that a run sets its text in, read on first use, with the widths of its letters.</summary>
public sealed class Typeface
{
    const float MeasuringSize = 100;

    readonly Lazy<SKTypeface?> face;
    readonly ConcurrentDictionary<char, float> advances = new();

    Typeface(Func<SKTypeface?> find) => face = new(find);

    /// <summary>The system's default typeface.</summary>
    public static Typeface Default { get; } = new(() => null);

    /// <summary>Whether the typeface that was asked for could be read; otherwise text is set in the system's default one.</summary>
    public bool IsFound => face.Value is not null;

    /// <summary>The typeface in a font file (OpenType or TrueType); the system's default when the file is missing or damaged.</summary>
    public static Typeface FromFile(string file) => new(() => File.Exists(file) ? SKTypeface.FromFile(file) : null);

    /// <summary>The face itself, for drawing that sets its own text, such as pictures that hold words.</summary>
    internal SKTypeface Face => face.Value ?? SKTypeface.Default;

    public bool HasGlyph(char letter)
    {
        using var font = Font(MeasuringSize);
        return char.IsWhiteSpace(letter) || font.ContainsGlyph(letter);
    }

    /// <summary>A letter's width at size 1.</summary>
    internal float Advance(char letter) => advances.GetOrAdd(letter, static (letter, typeface) =>
    {
        using var font = typeface.Font(MeasuringSize);
        return MathF.Round(font.MeasureText([letter]) / MeasuringSize, 3);
    }, this);

    internal SKTextBlob? Shape(string text, float size)
    {
        using var font = Font(size);
        return SKTextBlob.Create(text, font);
    }

    SKFont Font(float size) => new(Face, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
