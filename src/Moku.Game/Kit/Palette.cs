namespace MokuWorks.Ui;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x4A2C22);
    public static readonly Color SoftInk = Color.Rgb(0x8A6A55);
    public static readonly Color Cream = Color.Rgb(0xF7E7C8);
    public static readonly Color GoldText = Color.Rgb(0xFFE066);

    /// <summary>For good news on paper.</summary>
    public static readonly Color Good = Color.Rgb(0x037800);

    /// <summary>For a lack or a warning on paper.</summary>
    public static readonly Color Bad = Color.Rgb(0xC9433F);

    public static Color Fill(this Tone tone) => Color.Rgb(Pair(tone).Fill);

    public static Color Shade(this Tone tone) => Color.Rgb(Pair(tone).Shade);

    /// <summary>Wraps words in the markup that gives them this colour within a label.</summary>
    public static string Mark(this Color color, string text) => $"<color=#{Hex(color.R)}{Hex(color.G)}{Hex(color.B)}>{text}</color>";

    static string Hex(float channel) => $"{(int)MathF.Round(channel * 255):X2}";

    static (uint Fill, uint Shade) Pair(Tone tone) => tone switch
    {
        Tone.Go => (0x7BCB4D, 0x4F9E35),
        Tone.Gold => (0xFFC83D, 0xE8952A),
        Tone.Blue => (0x58B8F0, 0x3688CC),
        Tone.Red => (0xF2685C, 0xC9433F),
        Tone.Wood => (0xD99A5B, 0xB0703C),
        Tone.Teal => (0x63C9BC, 0x3E9E9A),
        Tone.Pink => (0xFF9EB5, 0xE5708F),
        Tone.Disabled => (0xC9BFB4, 0xA0948A),
        _ => (0xFFF6E3, 0xEBD3AC),
    };
}
