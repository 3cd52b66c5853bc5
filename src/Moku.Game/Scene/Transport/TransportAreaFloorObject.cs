/*
 * Draws the yard's ground from the floor skin in use and shows or hides the bay markings to match.
 * ReplaceSprite does the drawing when the object is enabled or a floor skin changes, reading the
 * look afresh from SkinModel. The handlers for remould and skin messages also have
 * RemouldInterface point at the yard, but only while it is on screen.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;

namespace MokuWorks.Scene;

/// <summary>The ground of the loading yard, in the player's floor skin.</summary>
public sealed class TransportAreaFloorObject()
    : RemouldObject(GlobalConfig.RemouldTransportAreaFloorId, RemouldObjectMonoType.ChangeSprite)
{
    static readonly Vector2 effectPos = new(0, -2);

    readonly Sprite ground = new();

    /// <summary>The bays' markings, which the event floors have of their own.</summary>
    readonly Sprite dixian = new("Texture/Res/dixian");

    /// <summary>The picture of the ground for a floor skin's look.</summary>
    public static string GroundOf(string? look) => look switch
    {
        "sk1" => "Texture/UI/zhuangban/froot_1",
        _ when IsEventFloor(look) => $"Texture/Res/floor/floor{look?[^1]}/froot",
        _ => "Texture/Res/froot_1",
    };

    protected override Node Layout() => new("", ground, dixian);

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen<SkinChange>(MsgType.CHANGE_SKIN, OnChangeSkin);
    }

    protected override void OnEnable() => ReplaceSprite();

    protected override void ReplaceSprite()
    {
        var look = SkinModel.Instance.GetUsedLook(SkinType.FLOOR);
        ground.Show(GroundOf(look));
        dixian.Active = !IsEventFloor(look);
    }

    protected override void OnLocationRemouldItem(int id)
    {
        if (id == remouldId && IsOnScreen)
            RemouldInterface.Instance.PointAt(Node, effectPos);
    }

    /// <summary>
    /// The pattern wants exactly three characters, so sk2 to sk6 match while null, sk1 and sk10 do
    /// not; GroundOf can then take the last character as the folder's digit.
    /// </summary>
    static bool IsEventFloor(string? look) => look is ['s', 'k', >= '2' and <= '6'];

    void OnChangeSkin(SkinChange change)
    {
        if (change.SkinType != SkinType.FLOOR)
            return;
        if (change.On && IsOnScreen)
            RemouldInterface.Instance.PointAtYard(Node, effectPos);
        ReplaceSprite();
    }
}
