using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>A leader or a device in a list: its picture, its name, what it does, and the line it works on.</summary>
public abstract class PostingCard(int id) : Component
{
    const float TextWidth = 360;

    public int Id => id;

    protected static Node Card(Node picture, string name, int[]? location, IEnumerable<string> details)
    {
        var heading = Kit.Line(Kit.Text(name), new WorkingMark().Show(location), 42).Wide(TextWidth);
        var texts = Flow.Column(2, [heading, .. details.Select(text => Kit.Small(text).Wide(TextWidth).Aligned(Side.Left).Node)]);
        return Kit.Card(Tone.Paper, Flow.Row(14, picture, texts));
    }
}
