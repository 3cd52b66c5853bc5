using SkiaSharp;

namespace MokuWorks.Engine;

/// <summary>The current run's typeface (<see cref="AppOptions.Typeface"/>), which all text is set in.</summary>
public static class Fonts
{
    public static bool HasGlyph(char letter) => App.Current.Typeface.HasGlyph(letter);

    /// <summary>A letter's width at size 1.</summary>
    internal static float Advance(char letter) => App.Current.Typeface.Advance(letter);

    internal static SKTextBlob? Shape(string text, float size) => App.Current.Typeface.Shape(text, size);
}
