/*
 * Sets up and drives the gallery scenes for the side rooms and the remould. Each Gallery attribute
 * names a Prepare method that puts the models into a known state; the scene method then taps
 * through the game, or opens a panel directly, to reach the view. Prepare methods work on the
 * models alone and need no screen, whereas the scene methods need a running game.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;

namespace MokuWorks.Rooms;

/// <summary>The side rooms and the remould.</summary>
public static class RoomsGallery
{
    public static void BuildAll()
    {
        foreach (var room in (IDeviceRoom[])[FitnessRoomModel.Instance, BathRoomModel.Instance])
            foreach (var device in room.Devices)
                room.UnlockDevice(device.Id);
    }

    /// <summary>
    /// With one device in each room, the bonuses are above zero and there are still devices left to
    /// build.
    /// </summary>
    public static void BuildOneEach()
    {
        FitnessRoomModel.Instance.UnlockDevice(2);
        BathRoomModel.Instance.UnlockDevice(2);
    }

    public static void RemouldTwentyTimes() => Remould(20);

    /// <summary>
    /// Calls the model directly instead of RemouldCmd, so the roulette doesn't spin. What was drawn
    /// is discarded, so a scene can't count on a particular decoration from it.
    /// </summary>
    public static void Remould(int times)
    {
        for (var i = 0; i < times; i++)
            RemouldModel.Instance.Remould(out _);
    }

    /// <summary>
    /// Waits for the scene to load, since the controls that callers tap next belong to it.
    /// </summary>
    public static void EnterRooms(Driver game)
    {
        game.Tap(game.Find<FitnessBtn>());
        game.WaitForScene(SceneNames.FitnessRoom);
    }

    static void RemouldSevenTimes() => Remould(7);

    static void TapInRooms(Driver game, string target)
    {
        EnterRooms(game);
        game.Tap(target);
    }

    [Gallery(Prepare = nameof(BuildAll), Settle = 3)]
    static void FitnessRoom(Driver game) => EnterRooms(game);

    /// <summary>
    /// The full name is needed because FitnessRoomPanel alone would mean the method of that name in
    /// this class. The same holds for the other qualified panels below.
    /// </summary>
    [Gallery(Prepare = nameof(BuildAll), Settle = 3)]
    static void FitnessRoom_Bath(Driver game) => TapInRooms(game, nameof(MokuWorks.Rooms.FitnessRoomPanel.bathToggle));

    /// <summary>
    /// Device 2 is already there, so building device 4 isn't the first build and the foreman's
    /// dialog stays away.
    /// </summary>
    [Gallery(Prepare = nameof(BuildOneEach), Settle = 1.5f)]
    static void FitnessRoomPanel(Driver game)
    {
        EnterRooms(game);
        new FitnessRoomUIProxy().DoUnlockCmd(4);
    }

    [Gallery(Prepare = nameof(BuildOneEach), Settle = 1.5f)]
    static void FitnessDeviceBuildPanel(Driver game) => TapInRooms(game, nameof(MokuWorks.Rooms.FitnessRoomPanel.buildBtn));

    [Gallery(Prepare = nameof(BuildOneEach))]
    static void FitnessDeviceListPanel(Driver game) => TapInRooms(game, nameof(MokuWorks.Rooms.FitnessRoomPanel.deviceListBtn));

    [Gallery(Prepare = nameof(BuildOneEach))]
    static void FitnessAddPanel(Driver game) => TapInRooms(game, nameof(MokuWorks.Rooms.FitnessRoomPanel.tipsBtn));

    [Gallery(Prepare = nameof(BuildOneEach))]
    static void FitnessTokenAdPanel(Driver game) => TapInRooms(game, nameof(MokuWorks.Rooms.FitnessRoomPanel.adBtn));

    /// <summary>
    /// The earlier remoulds give the roulette owned cells and keep the first-time guide from
    /// covering it; the second tap starts the draw.
    /// </summary>
    [Gallery(Prepare = nameof(RemouldSevenTimes))]
    static void RemouldPanel(Driver game)
    {
        game.Tap(game.Find<RemouldBtn>());
        game.Tap(Control.Of<MokuWorks.Rooms.RemouldPanel>(nameof(MokuWorks.Rooms.RemouldPanel.remouldBtn)));
    }

    // Opened as players open it, over the panel of the remoulding.
    [Gallery(Prepare = nameof(RemouldSevenTimes))]
    static void RemouldAddPanel(Driver game)
    {
        game.Tap(game.Find<RemouldBtn>());
        game.Tap(Control.Of<MokuWorks.Rooms.RemouldPanel>(nameof(MokuWorks.Rooms.RemouldPanel.lookTipsBtn)));
    }

    /// <summary>
    /// After many remoulds the panel uses the text that compares the bonus before and after.
    /// </summary>
    [Gallery(Prepare = nameof(RemouldTwentyTimes))]
    static void RemouldItemPanel() => UIManager.Instance.ShowUI<int[]>(UINames.RemouldItemPanel, [GlobalConfig.RemouldCatId]);

    [Gallery]
    static void RemouldItemDescPanel() => UIManager.Instance.ShowUI<int[]>(UINames.RemouldItemDescPanel, [GlobalConfig.RemouldFanId]);

    // Where an egg stands by the wall, the dancing Moku speaks beside the first manager's stand, whose badge counts down its skill.
    [Gallery(Line = SurpriseEggs.PigBoxLine, Prepare = nameof(DancerBesideHiredManagers), Settle = 0.5f)]
    static void Factory1001_DancerSpeaking(Driver game)
    {
        // Other lines may have a dancer too. Single throws unless exactly one is running on this
        // line, so a wrong setup fails here and not in the picture.
        var dancer = game.All<RemouldDanceMokuObj>().Single(each => each.Node.IsRunning && LinePrefab.Of(each.Node).LineId == SurpriseEggs.PigBoxLine);
        var bubble = dancer.Node.GetInChildren<SpeechBubble>()!.Node;
        // The dancer nods for 5 to 10 seconds before it first speaks, so 12 is enough to catch the
        // bubble.
        game.WaitUntil(() => bubble.IsRunning, 12);
    }

    static void DancerBesideHiredManagers()
    {
        // Writes level 1 straight into the data, because a remould draws its decoration and might
        // not give the dancer.
        RemouldModel.Instance.data.RemouldInfo[GlobalConfig.RemouldDanceMokuId] = 1;
        foreach (var manager in LineManagerTable.Instance.GetLineManagers(SurpriseEggs.PigBoxLine) ?? [])
        {
            // The manager has to be added first, as GetManagerInfo is taken to be non-null on the
            // next line.
            ManagerModel.Instance.AddManager(manager.ManagerId);
            ManagerModel.Instance.GetManagerInfo(manager.ManagerId)!.SkillResidueCdTime = 30;
        }
    }

    [Gallery(Prepare = nameof(RemouldTwentyTimes), Settle = 28)]
    static void Factory1001_Decorated(Driver game) => game.Now += TimeSpan.FromHours(1);

    [Gallery(Prepare = nameof(RemouldTwentyTimes), Settle = 28)]
    static void Factory1001_DecoratedYard(Driver game)
    {
        game.Now += TimeSpan.FromHours(1);
        // Sends what the result panel sends for a new decoration. The sound box answers by moving
        // the camera to its own height, which brings the yard into view.
        MsgCenter.Instance.Send(MsgType.LocationRemouldItem, GlobalConfig.RemouldSoundBoxId);
    }
}
