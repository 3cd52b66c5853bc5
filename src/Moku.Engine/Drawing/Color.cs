using System.Globalization;

namespace MokuWorks.Engine;

/// <summary>A colour with channels from 0 to 1. As a tint, channels above 1 brighten.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", and the names of the basic colours.</summary>
    public static Color? Parse(ReadOnlySpan<char> text) => text switch
    {
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var value) =>
            digits.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((value & 255) / 255f),
        "white" => White,
        "black" => Black,
        "red" => Rgb(0xFF0000),
        "green" => Rgb(0x008000),
        "blue" => Rgb(0x0000FF),
        "yellow" => Rgb(0xFFFF00),
        _ => null,
    };

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
