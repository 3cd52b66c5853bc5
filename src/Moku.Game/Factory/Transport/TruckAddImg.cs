/*
 * Picks the bay's picture from the floor skin in use, redrawing on enable and whenever a floor
 * skin change is announced.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The mark on an empty truck bay, which matches the floor's skin.</summary>
public sealed class TruckAddImg : Behaviour
{
    const int FloorSkinBase = 3000;

    readonly Image img = new(PathOf(0));

    /// <summary>
    /// Only offsets 2 to 6 have their own art: 3004 gives floor4, while 3001 or 0 gives the plain
    /// picture.
    /// </summary>
    public static string PathOf(int floorSkinId) => floorSkinId - FloorSkinBase is >= 2 and <= 6 and var floor
        ? $"Texture/Res/floor/floor{floor}/dixian_add"
        : "Texture/Res/dixian_add";

    protected override Node Layout() => img;

    protected override void OnCreate() => Listen<SkinChange>(MsgType.CHANGE_SKIN, change =>
    {
        if (change.SkinType == SkinType.FLOOR)
            Redraw();
    });

    protected override void OnEnable() => Redraw();

    void Redraw() => img.Show(PathOf(SkinModel.Instance.GetUsedSkin(SkinType.FLOOR)));
}
