namespace MokuWorks.Ui;

/// <summary>The looks of texts and boxes.</summary>
public static class Styles
{
    const float OutlineWidth = 4;

    // Ink on paper.
    public static readonly TextStyle Heading = new(34, Palette.Ink);
    public static readonly TextStyle Body = new(28, Palette.Ink);
    public static readonly TextStyle Small = new(22, Palette.Ink);
    public static readonly TextStyle Fine = new(19, Palette.Ink);
    public static readonly TextStyle Note = new(22, Palette.SoftInk);

    // Outlined, for any background.
    public static readonly TextStyle Title = Outlined(42);
    public static readonly TextStyle Action = Outlined(34);
    public static readonly TextStyle Caption = Outlined(26);
    public static readonly TextStyle Tiny = Outlined(21);
    public static readonly TextStyle Amount = Outlined(28) with { Color = Palette.GoldText };
    public static readonly TextStyle BigAmount = Outlined(56) with { Color = Palette.GoldText };

    /// <summary>A recess in paper, behind a picture or a list.</summary>
    public static readonly BoxStyle Well = new(Palette.Cream, 24);

    /// <summary>A dark see-through capsule, behind a counter or a toast.</summary>
    public static readonly BoxStyle Pill = new(Palette.Ink.WithAlpha(0.8f), 28);

    /// <summary>The capsule without its see-through, behind a text that hangs where a hand or an item may pass behind it.</summary>
    public static readonly BoxStyle SolidPill = Pill with { Fill = Palette.Ink };

    /// <summary>The empty track of a bar or a switch.</summary>
    public static readonly BoxStyle Track = new(Palette.Ink, 99);

    public static TextStyle Outlined(float size) => new(size, Color.White, Palette.Ink, 1 + size / 11);

    /// <summary>An outlined box in one flat colour.</summary>
    public static BoxStyle Flat(Tone tone, float radius = 20) =>
        new(tone.Fill(), radius) { Outline = Palette.Ink, OutlineWidth = OutlineWidth };

    /// <summary>An outlined box with a shaded lip.</summary>
    public static BoxStyle Card(Tone tone, float radius = 20) => Flat(tone, radius) with { Shade = tone.Shade(), ShadeDepth = 8 };

    /// <summary>A card that shines and casts a shadow: something to press.</summary>
    public static BoxStyle Raised(Tone tone, float radius = 24) => Card(tone, radius) with { ShadeDepth = 10, Gloss = true, Shadow = true };
}
