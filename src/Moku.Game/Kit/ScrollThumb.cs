namespace MokuWorks.Ui;

/// <summary>The mark at a list's right edge that shows there is more, and where in it the view is.</summary>
public sealed class ScrollThumb(ScrollView view) : Graphic
{
    const float Thickness = 6;

    protected override void OnAttach() => this.Fill(new Edges(0, 16, 3, 16));

    protected override void Draw(Painter painter)
    {
        if (view.Range <= 0)
            return;
        var length = Node.Height * view.Node.Height / view.Content.Height;
        var corner = Node.Rect.Max - new Vector2(0, (Node.Height - length) * view.Offset / view.Range);
        painter.Fill(new Rect(corner - new Vector2(Thickness, length), corner), Thickness, Palette.Ink.WithAlpha(0.3f));
    }
}
