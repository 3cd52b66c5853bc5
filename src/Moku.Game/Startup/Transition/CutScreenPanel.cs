using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>Changes the scene behind two closing doors. It takes every tap until they are open again.</summary>
public sealed class CutScreenPanel : BaseUI<string>
{
    const string Art = "Texture/UI/transition/";
    const float moveTime = 0.5f;
    const float rotateSpeed = 24;
    const float DoorHeight = 680;
    const float OpenY = DoorHeight + 10;

    readonly Node upDoor = new("upDoor", new Image(Art + "door").At(0, DoorHeight / 2));
    readonly Node bottomDoor = new("bottomDoor", new Image(Art + "door").Scaled(1, -1).At(0, -DoorHeight / 2));
    readonly Image bigGear = new Image(Art + "gearBig").At(-30, 10);
    readonly Image smallGear = new Image(Art + "gearSmall").At(140, -100);
    readonly Node gears = new();
    float gearTime;

    public CutScreenPanel() => UIType = EUIType.Front;

    /// <summary>Goes to a scene. The caller closes its own panels; a request during a transition is dropped.</summary>
    public static void GoTo(string sceneName) => UIManager.Instance.ShowUI(UINames.CutScreenPanel, sceneName);

    public override void OnEnter(string sceneName)
    {
        Log.Info("进入了 切页");
        (upDoor.LocalY, bottomDoor.LocalY) = (OpenY, -OpenY);
        StartRoutine(Change(sceneName));
    }

    protected override Node Layout() => Kit.Page(Kit.Blocker(), bottomDoor, upDoor, gears.Add(smallGear, bigGear));

    // The gears slow down with the time that is left, and come to rest upright as the doors meet.
    protected override void OnUpdate()
    {
        gearTime = Math.Max(0, gearTime - Time.Delta);
        bigGear.Node.Rotation = rotateSpeed * gearTime * gearTime / (2 * Time.UnscaledDelta);
        smallGear.Node.Rotation = -bigGear.Node.Rotation;
    }

    IEnumerable<Wait> Change(string sceneName)
    {
        (gearTime, gears.Alpha) = (moveTime, 1);
        gears.Scaled(0).ScaleTo(1, moveTime).Eased(Ease.OutBack);
        var closing = MoveDoors(0, moveTime);
        var load = App.Current.Scenes.Load(sceneName, hold: true);
        foreach (var _ in load.Paced())
            yield return Wait.Frame;
        if (closing.IsRunning)
            yield return closing;

        load.AllowActivation = true;
        yield return Wait.Frame;
        gears.FadeTo(0, moveTime / 3);
        yield return MoveDoors(OpenY, moveTime / 2);
        Dismiss();
    }

    Tween MoveDoors(float y, float seconds)
    {
        bottomDoor.LocalMoveYTo(-y, seconds);
        return upDoor.LocalMoveYTo(y, seconds);
    }
}
