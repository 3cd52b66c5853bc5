namespace MokuWorks.Ui;

/// <summary>A progress bar with a text on it.</summary>
public sealed class Bar(Tone tone) : Component
{
    readonly Box filling = new(new BoxStyle(tone.Fill(), 99) { Gloss = true });

    public Label Label { get; } = Kit.Tiny();

    /// <summary>From 0 to 1; anything beyond is clamped.</summary>
    public float Value { get => filling.FillAmount; set => filling.FillAmount = float.IsNaN(value) ? 0 : value; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public Tone Tone { set => filling.Style = filling.Style with { Fill = value.Fill() }; }

    /// <summary>Shows "count/target", and that share of the bar.</summary>
    public void Show(long count, long target) => (Value, Text) = ((float)count / target, $"{count}/{target}");

    protected override Node Layout()
    {
        Value = 0;
        return new Node("", filling.Fill(4), Label.Fill(new Edges(6, -4))).With(new Box(Styles.Track));
    }
}
