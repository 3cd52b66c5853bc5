namespace MokuWorks.Engine;

/// <summary>
/// Text with <c>&lt;color=#RRGGBB&gt;</c> markup. Its box hugs the text; given a width it wraps and grows downwards; given both a width
/// and a height it wraps and shrinks to fit.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>The smallest size that still reads well.</summary>
    public const float MinSize = 18;
    const float LastResortSize = 10;

    readonly TextLayout layout = new();
    string text;
    TextStyle style;
    Side align;
    bool isBroken;
    bool isPlaced;
    bool fits;

    public Label(string text, TextStyle style)
    {
        this.text = text;
        this.style = style;
        Color = style.Color;
    }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (text == (value ??= ""))
                return;
            text = value;
            Invalidate();
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            (style, Color) = (value, value.Color);
            Invalidate();
        }
    }

    /// <summary>Where the text sits in its box.</summary>
    public Side Align
    {
        get => align;
        set
        {
            (align, isPlaced) = (value, false);
            Changed();
        }
    }

    /// <summary>The text without its markup.</summary>
    public string PlainText => Broken().PlainText;

    /// <summary>The text of each line as it is shown, without the markup.</summary>
    public IEnumerable<string> Lines => Broken().Lines;

    /// <summary>Whether the text had to become too small to read, or overflows even so.</summary>
    public bool IsCut => Broken().FontSize < Math.Min(MinSize, style.Size) || !fits;

    public override Rect Bounds => Node.Rect.Grown(style.Size);

    internal override bool KeepsTrack => true;

    public Label Aligned(Side side)
    {
        Align = side;
        return this;
    }

    protected override void OnAttach() => Invalidate();

    protected internal override void OnResized() => Invalidate();

    protected internal override void Draw(Painter painter)
    {
        Broken();
        if (!isPlaced)
            layout.Place(Node.Rect, align.Direction());
        isPlaced = true;

        if (style.OutlineWidth > 0)
            foreach (var run in layout.Runs)
                painter.Text(run.Text, run.Origin, layout.FontSize, style.Outline.WithAlpha(Color.A), 2 * style.OutlineWidth);
        foreach (var run in layout.Runs)
            painter.Text(run.Text, run.Origin, layout.FontSize, run.Color?.WithAlpha(Color.A) ?? Color);
    }

    // A label with a fixed box moves nothing else, so it can wait until it is drawn.
    void Invalidate()
    {
        isBroken = isPlaced = false;
        Changed();
        if (!Node.HasFixedWidth || !Node.HasFixedHeight)
            Node.Hug(Broken().Size);
    }

    TextLayout Broken()
    {
        if (isBroken)
            return layout;

        isBroken = true;
        layout.Read(text);
        var box = new Vector2(Node.HasFixedWidth ? Node.Width : float.MaxValue, Node.HasFixedHeight ? Node.Height : float.MaxValue);
        var size = style.Size;
        while (!(fits = layout.Break(size, box) || !Node.HasFixedHeight) && size > LastResortSize)
            size--;
        return layout;
    }
}
