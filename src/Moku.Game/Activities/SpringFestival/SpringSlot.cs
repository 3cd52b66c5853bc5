using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The place of one piece in the festival's panel. While it is empty, it shows faintly what belongs there.</summary>
public class SpringSlot(string picture, Vector2 size, Label font) : Component
{
    const float MissingPictureAlpha = 0.22f;
    const float MissingFontAlpha = 0.5f;

    readonly Image piece = new(SpringCollection.Art + picture);
    readonly Label missingFont = Kit.Text(font.PlainText).Faded(MissingFontAlpha);

    public void SetCollected(bool isCollected)
    {
        piece.Faded(isCollected ? 1 : MissingPictureAlpha);
        (font.Active, missingFont.Active) = (isCollected, !isCollected);
    }

    protected override Node Layout() =>
        new Image($"{SpringCollection.Art}{picture}_empty").Sized(size.X, size.Y).Holding(piece.Fill(), font, missingFont);
}
