namespace MokuWorks.MiniGames;

/// <summary>A band of an oven's dial, cut along a ray from the hub, so that its edge lies exactly under the pointer.</summary>
public sealed class DialZone(string path) : Graphic
{
    const float HalfTurn = 180;

    readonly Picture picture = App.Current.Resources.Require<Picture>(path);

    /// <summary>The share of the upper half turn that shows, counted from the right.</summary>
    public float FillAmount { get; set; }

    public override Rect Bounds => picture.Bounds;

    protected override void Draw(Painter painter)
    {
        var degrees = HalfTurn * FillAmount;
        painter.Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees - HalfTurn / 2)));
        painter.ClipSector(Rect.Around(Vector2.Zero, 2 * picture.Size), degrees);
        painter.Transform(Matrix3x2.Identity);
        painter.Draw(picture, Color);
        painter.Unclip();
    }
}
