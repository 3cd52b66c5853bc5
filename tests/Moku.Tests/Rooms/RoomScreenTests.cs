/*
 * Plays the fitness room and the bath, from the foreman's guide through building devices to the
 * customers who use them. Screen tests enter the rooms by RoomsGallery or the map and follow the
 * guide's highlights, where each tap must wait until the highlight is up. Customer tests fill both
 * rooms beforehand and then watch states, positions and animations over minutes of game time. One
 * of them takes over a room's customer to force the rare ways out.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The side rooms, played by taps.</summary>
public sealed class RoomScreenTests
{
    static FitnessRoomModel Fitness => FitnessRoomModel.Instance;

    [Fact]
    public void ANewcomerIsGuidedEarnsTokensBuildsAndGetsACustomer()
    {
        using var game = Driver.InFactory(prepare: () => Saves.ReachLine(1016));
        // The test rests on this range: the fitness room has to be open and the bath still locked,
        // or the guide and the locked caption below would differ.
        Assert.InRange(UserModel.Instance.BusinessLv, GlobalConfig.FitnessRoomUnlockLv, GlobalConfig.BathRoomUnlockLv - 1);
        RoomsGallery.EnterRooms(game);
        FollowGuideTo(game, Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.buildBtn)));
        Assert.True(game.Sees("健身币不足"));
        Assert.False(BuildDotShows(game));
        game.Tap(Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.bathToggle)));
        Assert.True(game.Sees("15级后解锁洗浴中心"));

        // Balances after each video, not payments: the three videos add 8, 8 and 13 tokens.
        foreach (var balance in (int[])[8, 16, 29])
        {
            // Videos can be had only every half minute.
            game.Wait(30);
            game.Tap(Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.adBtn)));
            game.Tap("免费领取");
            game.WaitUntil(() => !game.IsOpen(UINames.FitnessTokenAdPanel));
            Assert.Equal(balance, Fitness.Token);
        }

        // The videos made the first device affordable, and the build button says so before any other refresh.
        Assert.True(BuildDotShows(game));
        game.Tap(Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.buildBtn)));
        FollowGuideTo(game, "跑步机");
        Assert.NotNull(game.App.Stage.Find("RemouldEffect"));
        game.WaitUntil(() => game.Sees("1%"), 2);
        game.TapThroughDialog();
        game.Tap(Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.tipsBtn)));
        Assert.True(game.Sees("+1%"));

        game.WaitUntil(() => game.All<FitnessNpc>().Any(npc => npc.State == RoomNpcBehaviourType.Action));
        var customer = game.All<FitnessNpc>().First(npc => npc.State == RoomNpcBehaviourType.Action);
        // A customer in action stands exactly where the device is. Single holds because only one
        // device has been built.
        Assert.Equal(game.All<RoomDeviceObj>().Single().Node.Position, customer.Node.Position);
        game.WaitUntil(() => !customer.Active, 90);
    }

    [Fact]
    public void WithBothRoomsNewTheForemanSpeaksOfBothAndLeadsToTheBath()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        Assert.Equal(0, Fitness.GetBuildCount());
        RoomsGallery.EnterRooms(game);

        List<string> heard = [];
        // Three seconds pass before each look, and the loop ends once the foreman no longer asks
        // for a tap to continue.
        for (game.Wait(3); game.Sees("点击继续"); game.Wait(3))
        {
            var room = game.Sees("健身中心开张啦") ? "fitness" : game.Sees("洗浴中心也能开工啦") ? "bath" : null;
            // A line still on screen at the next look is not noted twice, but a return to an
            // earlier room would be, so the final list also proves the order.
            if (room is not null && heard.LastOrDefault() != room)
                heard.Add(room);
            game.Tap(Screen.Size / 2);
        }

        Assert.Equal(["fitness", "bath"], heard);
        game.WaitUntil(() => game.All<GuideOperView>() is [{ IsHighlighting: true }], 2);
        game.Tap(Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.bathToggle)));
        game.WaitUntil(() => game.All<GuideOperView>() is [{ IsHighlighting: true }], 2);
        game.Wait(1);
        // The bath lies moveOffset to the side of the fitness room, so the camera's X tells which
        // half is shown.
        Assert.Equal(CameraController.moveOffset, CameraController.Main.Node.X, 0.01f);
        game.Tap(Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.buildBtn)));
        Assert.True(game.IsOpen(UINames.FitnessDeviceBuildPanel));
    }

    [Fact]
    public void ClosingTheCardsInFlightHighlightsNothing()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        RoomsGallery.EnterRooms(game);
        FollowGuideTo(game, Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.bathToggle)));
        FollowGuideTo(game, Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.buildBtn)));
        // The panel is closed right after the build tap, while its cards are still moving in. The
        // guide's next highlight must not appear on cards that are gone.
        game.Tap(Kit.CloseButtonName);
        game.Wait(1);
        Assert.Empty(game.All<GuideOperView>());
    }

    [Fact]
    public void TheMapShowsFreshProgressAndOpensTheBathHalf()
    {
        using var game = Driver.InFactory(GameStage.Finished, RoomsGallery.BuildOneEach);
        // Kept so that the way back at the end is checked against the very scene the player left.
        var factory = game.App.Scenes.Current;
        game.Tap("地图");
        game.WaitForScene(SceneNames.WorldMap);
        game.Tap("洗浴中心");
        game.WaitForScene(SceneNames.FitnessRoom);
        Assert.Equal(CameraController.moveOffset, CameraController.Main.Node.X);

        game.Tap(Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.buildBtn)));
        game.Wait(1);
        game.Tap(game.Find<FitnessDeviceCard>());
        game.Tap("地图");
        game.WaitForScene(SceneNames.WorldMap);
        // One device was built before the start and one just now, so the map must show 2 of 8
        // without a restart.
        Assert.True(game.Sees("建造 2/8"));
        game.Tap("健身中心");
        game.WaitForScene(SceneNames.FitnessRoom);
        game.Tap("返回");
        game.WaitForScene(factory);
    }

    [Fact]
    public void InFullRoomsEveryDeviceCanBeReachedAndIsUsed()
    {
        using var game = Driver.InFactory(GameStage.Middle, RoomsGallery.BuildAll);
        RoomsGallery.EnterRooms(game);
        foreach (var room in game.All<RoomScene>())
        {
            var customer = room.Node.Require<RoomNpc>();
            // Goals are the cell from which each device is entered and the exit, and all must be
            // reachable from the door.
            var goals = room.Devices.Select(device => room.GetMapPos(device.GetEnterPos(customer))).Append(room.GetExitDoorMapPos());
            Assert.All(goals, cell => Assert.NotNull(room.FindPath(room.doorPos, cell)));
        }

        var unused = game.All<RoomDeviceObj>();
        // Devices are struck off as soon as they are seen working, so they need not all work at
        // once. The wait ends in the round that strikes off the last one.
        game.WaitUntil(() => unused.RemoveAll(device => device.Node.Require<Rig>().Animation == "make") > 0 && unused.Count == 0, 600);
    }

    [Fact]
    public void BathersVanishIntoDevicesAndNobodyClimbsTheFrontWall()
    {
        using var game = Driver.InFactory(GameStage.Middle, RoomsGallery.BuildAll);
        RoomsGallery.EnterRooms(game);
        game.Tap(Control.Of<FitnessRoomPanel>(nameof(FitnessRoomPanel.bathToggle)));
        // Strictly between the two halves, which shows that the camera glides and does not jump.
        Assert.InRange(CameraController.Main.Node.X, 0.1f, CameraController.moveOffset - 0.1f);
        game.WaitUntil(() => CameraController.Main.Node.X == CameraController.moveOffset, 1);
        var room = game.Find<BathRoomScene>();
        // A bather using a device has the rig hidden while the customer itself stays in action.
        Assert.Contains(game.All<BathNpc>(), npc => npc.State == RoomNpcBehaviourType.Action && !npc.Node.Require<Rig>().Active);

        for (var look = 0; look < 600; look++)
        {
            game.Wait(0.2);
            var feet = game.All<BathNpc>().Select(npc => npc.Node.Position - room.Node.Position);
            // 600 looks of 0.2 seconds cover two minutes. Feet in the band between -4.5 and -3.7
            // below the room's origin must be 0.25 to 1.25 from its middle line on either side;
            // elsewhere they are not checked.
            Assert.All(feet.Where(at => at.Y is < -3.7f and > -4.5f), at => Assert.InRange(Math.Abs(at.X), 0.25f, 1.25f));
        }
    }

    [Fact]
    public void WalledInCustomersGetOutAndFreeTheirDevices()
    {
        using var game = Driver.InFactory(GameStage.Middle, RoomsGallery.BuildAll);
        RoomsGallery.EnterRooms(game);
        var room = game.Find<BathRoomScene>();
        var corner = room.GetWorldPos(Vector2.Zero);
        // With the room's routines stopped, it sends in no customers of its own, and once the
        // present ones have left, the loop alone decides who is inside.
        room.StopAllRoutines();
        HashSet<RoomNpcBehaviourType> waysOut = [];

        // Whenever the customer steps off a device, it is put into a corner that is blocked on all sides.
        for (var visit = 0; visit < 30; visit++)
        {
            game.WaitUntil(() => room.Node.GetAll<RoomNpc>().All(npc => !npc.Active), 200);
            var customer = room.Node.Require<RoomNpc>();
            customer.Active = true;
            customer.Init(isInside: true);
            var isShutIn = false;
            game.WaitUntil(() =>
            {
                // isShutIn still holds the previous round's finding here, so this catches the
                // first state after the customer leaves the device in the corner. That state is
                // the way out it chose.
                if (isShutIn && customer.State != RoomNpcBehaviourType.Action)
                {
                    waysOut.Add(customer.State);
                    if (customer.State == RoomNpcBehaviourType.WalkIdle)
                        Assert.NotNull(room.FindPath(customer.Node.Position, room.GetExitDoorMapPos()));
                }
                isShutIn = customer.State == RoomNpcBehaviourType.Action && customer.Node.Require<Rig>().Animation == "idle";
                if (isShutIn)
                    customer.Node.Position = corner;
                return customer.State == RoomNpcBehaviourType.GoHome;
            }, 120);
            // A device still held after its customer went home would be lost to all later ones.
            Assert.DoesNotContain(room.Devices, device => device.IsHeld);
        }

        // A stroll ends at once on some free cell, from where the way out is open; with no way to a device or the exit, the customer just steps out.
        Assert.Equal([RoomNpcBehaviourType.WalkIdle, RoomNpcBehaviourType.ExitDoor2], waysOut.Order());
    }

    /// <summary>
    /// The dot must be active together with all its parents, so one inside a hidden part of the
    /// panel does not count.
    /// </summary>
    static bool BuildDotShows(Driver game) =>
        game.Find<FitnessRoomPanel>().Node.Subtree().Any(node => node is { Name: "RedDot", ActiveInHierarchy: true });

    /// <summary>
    /// Taps the foreman's lines away, then waits up to 2 seconds until exactly one guide view is
    /// highlighting. Only then does it tap, so the target is reached through the guide and not
    /// before it.
    /// </summary>
    static void FollowGuideTo(Driver game, string target)
    {
        game.TapThroughDialog();
        game.WaitUntil(() => game.All<GuideOperView>() is [{ IsHighlighting: true }], 2);
        game.Tap(target);
    }
}
