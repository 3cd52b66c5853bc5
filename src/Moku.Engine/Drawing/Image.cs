namespace MokuWorks.Engine;

/// <summary>A picture fitted to the node's box, which takes the picture's size unless it is given one.</summary>
public sealed class Image(string? path = null, ImageFit fit = ImageFit.Contain) : Graphic
{
    Picture? picture = Picture.At(path);

    public Picture? Picture
    {
        get => picture;
        set
        {
            picture = value;
            Changed();
            Node.Hug(value?.Size ?? Vector2.Zero);
        }
    }

    /// <summary>How far a tiled picture is scrolled, in pixels.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    public FillDirection FillDirection
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>The share of the picture that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Changed();
        }
    } = 1;

    internal override bool KeepsTrack => true;

    /// <summary>Shows the picture at a path, or none for an empty path.</summary>
    public void Show(string? picturePath) => Picture = Picture.At(picturePath);

    /// <summary>Gives the box the picture's own size.</summary>
    public void SetNativeSize() => Node.Size = picture?.Size ?? Vector2.Zero;

    protected override void OnAttach()
    {
        if (picture is not null)
            Node.Hug(picture.Size);
    }

    protected internal override void Draw(Painter painter)
    {
        if (picture is null || FillAmount == 0)
            return;

        var area = Node.Rect;
        if (fit == ImageFit.Contain)
            area = Rect.Around(Vector2.Zero, picture.Size * Math.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y));

        if (FillAmount < 1)
            ClipToFill(painter, area);
        if (fit == ImageFit.Tile)
            painter.DrawTiled(picture, area, Offset, Color);
        else if (fit == ImageFit.Stretch && picture.Slices != default)
            painter.DrawSliced(picture, area, Color);
        else
            painter.Draw(picture, area, Color);
        if (FillAmount < 1)
            painter.Unclip();
    }

    void ClipToFill(Painter painter, Rect area)
    {
        if (FillDirection == FillDirection.Clockwise)
            painter.ClipSector(area, 360 * FillAmount);
        else
            painter.Clip(FillDirection.Part(area, FillAmount));
    }
}
