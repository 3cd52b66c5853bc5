using MokuWorks.Framework;
using MokuWorks.Rooms;

namespace MokuWorks.Factory;

/// <summary>A packed box in the scene, with its value. It wears a ribbon once that decoration is owned.</summary>
public sealed class ProductBoxData : Behaviour
{
    const int BoxId = GlobalConfig.RemouldBoxId;

    readonly Sprite sprite = new("Texture/Res/box");

    public int boxData { get; set; }

    /// <summary>Where the box's picture stands, in the world.</summary>
    public Rect WorldBounds => sprite.WorldBounds;

    static int Level => RemouldModel.Instance.GetRemouldItemLv(BoxId);

    protected override Node Layout() => sprite;

    protected override void OnCreate()
    {
        if (RemouldModel.Instance.IsRemouldItemUnlocked(BoxId))
            Dress();
        Listen<int>(MsgType.REMOULD, id =>
        {
            if (id == BoxId && Level <= 1)
                Dress();
        });
    }

    void Dress() => sprite.Show(RemouldTable.Instance.GetSkin(BoxId, Level));
}
