namespace MokuWorks.Debugging;

/// <summary>A picture as it sits in a rig's slot: stretched to a size in units, then scaled, turned, and moved off the bone.</summary>
public sealed record SlotAttachment(Picture Picture, Vector2 Size, float Scale = 1, float Rotation = 0, Vector2 Offset = default)
{
    /// <summary>A picture at its own size.</summary>
    public static SlotAttachment Of(Picture picture) => new(picture, picture.Size / Screen.PixelsPerUnit);

    public void PutInto(Rig rig, string slot) => rig.SetSlot(slot, Picture.Transformed(
        Matrix3x2.CreateScale(Size * Screen.PixelsPerUnit / Picture.Size * Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
        * Matrix3x2.CreateTranslation(Offset * Screen.PixelsPerUnit)));

    public void LogFields()
    {
        Log.Info($"att.Path: {Picture.Path}");
        Log.Info($"att.Width: {Size.X}");
        Log.Info($"att.Height: {Size.Y}");
        Log.Info($"att.X: {Offset.X}");
        Log.Info($"att.Y: {Offset.Y}");
        Log.Info($"att.ScaleX: {Scale}");
        Log.Info($"att.ScaleY: {Scale}");
        Log.Info($"att.Rotation: {Rotation}");
    }
}
