using System.Collections.Concurrent;
using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>The system's bold Chinese typeface, which all text is set in.</summary>
public static class Fonts
{
    const float MeasuringSize = 100;

    static readonly Lazy<SKTypeface?> Typeface =
        new(() => SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN", "zh"], '莫'));
    static readonly ConcurrentDictionary<char, float> Advances = new();

    public static bool HasChinese => Typeface.Value is not null;

    public static bool HasGlyph(char letter)
    {
        using var font = Font(MeasuringSize);
        return char.IsWhiteSpace(letter) || font.ContainsGlyph(letter);
    }

    /// <summary>A letter's width at size 1.</summary>
    internal static float Advance(char letter) => Advances.GetOrAdd(letter, static letter =>
    {
        using var font = Font(MeasuringSize);
        return MathF.Round(font.MeasureText([letter]) / MeasuringSize, 3);
    });

    internal static SKTextBlob? Shape(string text, float size)
    {
        using var font = Font(size);
        return SKTextBlob.Create(text, font);
    }

    static SKFont Font(float size) => new(Typeface.Value ?? SKTypeface.Default, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
