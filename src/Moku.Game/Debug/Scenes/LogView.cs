/*
 * Listens to the application's log while it is enabled and redraws its label at each entry. Append
 * shortens the message, compares it with the one before and either updates the last line or adds a
 * new one.
 */
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>The last few lines of the log. A line that repeats the one before is only counted.</summary>
public sealed class LogView : Component
{
    const int LineCount = 7;
    const int LineLength = 60;

    readonly Label text = new Label("", Styles.Fine with { Color = Palette.Cream }).Fill(new Edges(24, 12)).Aligned(Side.TopLeft);
    readonly List<string> lines = [];
    string? latest;
    int repeats;

    protected override Node Layout() => new Box(Styles.Pill).Sized(Screen.Width - 2 * Kit.Gap, 216)
        .Holding(text, Kit.Badge(Kit.Tiny("日志"), Tone.Wood).Dock(Side.TopRight, -14, -14));

    protected override void OnEnable() => App.Current.Logged += Append;

    protected override void OnDisable() => App.Current.Logged -= Append;

    void Append(LogEntry entry)
    {
        // The cut comes before the comparison, so two long messages that share their first 60
        // characters count as a repeat.
        var line = entry.Message.Length > LineLength ? entry.Message[..LineLength] + "…" : entry.Message;
        (latest, repeats) = (line, line == latest ? repeats + 1 : 1);
        // The first entry never equals the null in latest, so a repeat always finds a last line to
        // replace.
        if (repeats > 1)
            lines[^1] = $"{line}  ×{repeats}";
        else
            lines.Add(line);
        if (lines.Count > LineCount)
            lines.RemoveAt(0);
        text.Text = string.Join('\n', lines);
    }
}
