/*
 * Draws a room's button on the world map and takes the player there. OnEnable refreshes lock,
 * colour and progress from the room's proxy, while Enter checks the lock again, records where to
 * return and which half to open, and leaves the map.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>A room's button on the world map, with its progress or a lock.</summary>
public abstract class RoomMapBtn(DeviceRoomType roomType, DeviceRoomUIProxy room, string picture) : Component
{
    static readonly Color OpenColor = Color.Rgb(0xFF69F6);

    readonly Image image = Kit.Icon(picture, 116);
    readonly Image lockImg = Kit.Icon(Icons.Lock, 56);
    readonly Label nameText = Kit.Caption(room.Name);
    readonly Label progressText = Kit.Small();
    readonly OneShotEffect effect = new("Rigs/SparkleEffect", "make");

    protected virtual string LockedTip => room.GetUnlockTip();

    /// <summary>
    /// Built on first use, since a field initializer cannot refer to progressText; later reads get
    /// the same node, so OnEnable toggles the badge that Layout placed.
    /// </summary>
    Node progressObj => field ??= Kit.Badge(progressText, Tone.Gold);

    protected override Node Layout() => Kit
        .Pressable(Kit.Stack(156, 196, image.At(0, 30), lockImg.At(0, 30), effect.At(0, 30), nameText.At(0, -34), progressObj.At(0, -68)))
        .With(new Box(Styles.Card(Tone.Paper, 24)))
        .OnClick(Enter);

    // The map's panel is kept between visits, so every showing draws afresh.
    protected override void OnEnable()
    {
        var isOpen = room.IsUnlock();
        progressObj.Active = isOpen;
        lockImg.Active = image.Node.Grey = !isOpen;
        progressText.Text = $"建造 {room.GetBuildCount()}/{room.GetTotalDeviceCount()}";
        nameText.Style = Styles.Caption with { Color = isOpen ? OpenColor : Color.White };
        if (isOpen)
            effect.Play();
    }

    void Enter()
    {
        if (!room.IsUnlock())
        {
            FloatPanel.Instance.FloatInfo(LockedTip);
            return;
        }

        // A zero on the map means that no return factory was recorded, so the current factory is
        // used. Both values are set before leaving, because FitnessRoomPanel reads EnterType as it
        // opens.
        FitnessRoomPanel.ReturnFactoryId = WorldMap.ReturnFactoryId != 0 ? WorldMap.ReturnFactoryId : FactoryModel.Instance.NowFactoryId;
        FitnessRoomPanel.EnterType = roomType;
        WorldMap.LeaveFor(SceneNames.FitnessRoom);
    }
}
