namespace MokuWorks.Ui;

/// <summary>A raised button with a text and, if it has one, an icon before it. The text shrinks when it would not fit.</summary>
public sealed class TextButton(string text, Tone tone, string? icon = null, TextStyle? style = null) : Button
{
    const float Margin = 14;

    readonly TextStyle look = style ?? Styles.Action;
    readonly Box face = new(Styles.Raised(tone));

    public Label Label { get; } = new(text, style ?? Styles.Action);
    public Image Icon { get; } = new(icon);

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Fit();
        }
    }

    public Tone Tone { set => face.Style = Styles.Raised(value); }

    /// <summary>Shows an icon before the text, or none.</summary>
    public void ShowIcon(string? path)
    {
        Icon.Show(path);
        Fit();
    }

    protected override Node Layout() =>
        new Node("", Kit.TightRow(Icon.Sized(look.Size * 1.4f, look.Size * 1.4f), Label).At(0, 4)).With(face, new ButtonScale());

    protected override void OnResized() => Fit();

    void Fit()
    {
        Icon.Active = Icon.Picture is not null;
        var room = Node.Width - 2 * Margin - (Icon.Active ? Icon.Node.Width + Kit.TightGap : 0);
        Label.Style = look;
        if (Label.Node.Width > room)
            Label.Style = Styles.Outlined(Math.Max(Label.MinSize, MathF.Floor(look.Size * room / Label.Node.Width)));
    }
}
