using System.Collections.Concurrent;
using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>A typeface that a run sets its text in, looked up on first use, with the widths of its letters.</summary>
public sealed class Typeface
{
    const float MeasuringSize = 100;

    readonly Lazy<SKTypeface?> face;
    readonly ConcurrentDictionary<char, float> advances = new();

    Typeface(Func<SKTypeface?> find) => face = new(find);

    /// <summary>The system's default typeface.</summary>
    public static Typeface Default { get; } = new(() => null);

    /// <summary>Whether the system has the typeface that was asked for; otherwise text is set in the default one.</summary>
    public bool IsFound => face.Value is not null;

    /// <summary>The system's bold typeface that has <paramref name="sample"/>, preferring one made for <paramref name="languages"/>.</summary>
    public static Typeface BoldWith(char sample, params string[] languages) =>
        new(() => SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages, sample));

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

    SKFont Font(float size) => new(face.Value ?? SKTypeface.Default, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
