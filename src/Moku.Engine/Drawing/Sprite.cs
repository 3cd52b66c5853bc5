namespace MokuWorks.Engine;

/// <summary>A picture at its own size, with its pivot on the node.</summary>
public sealed class Sprite(string? path = null) : Graphic
{
    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = Picture.At(path);

    public bool FlipX
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public override Rect Bounds => Picture is null ? default : FlipX ? Picture.Bounds.Transformed(Mirror) : Picture.Bounds;

    internal override bool KeepsTrack => true;

    static Matrix3x2 Mirror => Matrix3x2.CreateScale(-1, 1);

    /// <summary>Shows the picture at a path, or none for an empty path.</summary>
    public void Show(string? picturePath) => Picture = Picture.At(picturePath);

    protected internal override void Draw(Painter painter)
    {
        if (FlipX)
            painter.Transform(Mirror);
        if (Picture is not null)
            painter.Draw(Picture, Color);
    }
}
