using MokuWorks.Framework;

namespace MokuWorks.Startup;

/// <summary>Marks the sprite or image on its node as a part that takes the line's skin. The node's tag says which part it is.</summary>
public sealed class LineSkinCmpt : Component
{
    const string Arrow = "jiantou";
    const int ArrowOrder = 3;
    const float FlashSeconds = 0.3f;

    static readonly Color Flash = new(5, 5, 5);

    string PartName => Node.Tag switch
    {
        "Line_Arrow" => Arrow,
        "Line_Side" => "cemian",
        "Line_Storage" => "cunchuchi",
        "Line_Storage1" => "cunchuchi_1",
        "Line_Shu1" => "shu_1",
        "Line_Heng" => "heng",
        "Line_Corner1" => "guaijiao1",
        "Line_Corner2" => "guaijiao2",
        _ => "shu",
    };

    public void Wear(string skinName, bool flash)
    {
        var path = $"Texture/Res/{skinName}/{PartName}";
        var graphic = Node.Require<Graphic>();
        if (PartName == Arrow && TryAnimateArrow(graphic, path))
            return;

        if (flash)
            graphic.Sequence(
                () => graphic.ColorTo(Flash, FlashSeconds).Then(() => Show(graphic, path)),
                () => graphic.ColorTo(Color.White, FlashSeconds));
        else
            Show(graphic, path);
    }

    static void Show(Graphic graphic, string? path)
    {
        (graphic as Sprite)?.Show(path);
        (graphic as Image)?.Show(path);
    }

    // A skin without an arrow picture may have a rig in its place.
    bool TryAnimateArrow(Graphic graphic, string path)
    {
        Node.Clear();
        if (ResManager.Load<Picture>(path) is not null)
            return false;

        Show(graphic, null);
        if (ResManager.Load<RigData>($"{path}/jiantou_SkeletonData") is { } rig)
            Node.Add(new Rig(rig.Path, "idle").Sorted(Layers.Line, ArrowOrder));
        return true;
    }
}
