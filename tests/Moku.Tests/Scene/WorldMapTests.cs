/*
 * Plays the world map from the first factory: looking at locked factories, buying the second,
 * going into it and going back. OnMap takes a running game to the map and returns the same driver,
 * so the test can dispose of it. TapUntil taps through the foreman's dialogs until a condition
 * holds, and Pointers lists the visible arrows and hands that are not the guide's. The static
 * return ids must be back at 0 after the way home, since they outlive a scene.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>Travelling on the world map, and acquiring a factory.</summary>
public sealed class WorldMapTests
{
    [Fact]
    public void ALockedFactoryNamesItsConditionAndTheWayBackLeadsHome()
    {
        using var game = OnMap(Driver.InFactory());
        // The map opens at its first page, so there is nothing to the left.
        Assert.False(WorldMapPanel.Instance.leftArrow.Active);
        game.Tap(WorldMapPanel.Instance.rightArrow);
        game.Wait(0.5);
        Assert.True(game.All<WorldMapFactory>()[1].Building.Node.Grey);
        game.Tap(game.All<WorldMapFactory>().Single(factory => factory.factoryId == 1002).Building);
        Assert.True(game.Sees("【甜心农场工坊】车间全部建成后可收购"));
        Assert.False(FactoryModel.Instance.HaveFactory(1002));

        game.Tap("返回");
        game.WaitForScene(SceneNames.Factory(1001));
        Assert.Equal(0, WorldMap.ReturnFactoryId);
    }

    [Fact]
    public void TheGuideLeadsThroughAcquiringTheSecondFactoryAndIntoIt()
    {
        using var game = OnMap(Driver.InFactory(prepare: WorldMapGallery.FinishFirstFactory));
        var second = game.All<WorldMapFactory>()[1];
        Assert.False(second.Building.Node.Grey);
        // Several taps may be needed, because the foreman's dialog takes the first ones.
        TapUntil(game, second.UnlockButton, () => second.IsUnlock);
        Assert.True(game.IsOpen(UINames.NewFactoryUnlockPanel));

        game.Wait(3);
        game.Tap(game.Find<NewFactoryUnlockPanel>());
        game.Wait(1);
        Assert.Empty(Pointers(game));
        Assert.False(second.Node.Child("Arrow")!.Active, "a factory once bought keeps no arrow");
        TapUntil(game, second.Building, () => game.IsOpen(UINames.CutScreenPanel));
        game.WaitForScene(SceneNames.Factory(1002));
        game.WaitUntil(() => game.IsOpen(UINames.NewLineUnlockPanel), seconds: 5);
    }

    [Fact]
    public void ABusinessLevelReachedOnTheMapIsAnnouncedAndPaidWhenTheHudIsBack()
    {
        using var game = OnMap(Driver.InFactory(prepare: () =>
        {
            WorldMapGallery.FinishFirstFactory();
            // One short of the level before, so that the new factory's first stations reach it.
            UserModel.Instance.GetBusinessInfo(out var lv, out _);
            // Lowers the experience by taking levels off the lines, since it is worked out from
            // their state.
            var lines = FactoryModel.Instance.GetBoughtLines(GlobalConfig.FirstFactoryId);
            // The starting value forces a first pass. Each pass takes one level from the line with
            // the highest materialLv, which spreads the loss, and then reads the experience again.
            // For a table entry of 100 the loop ends at 98 or less.
            for (var exp = int.MaxValue; exp >= BusinessLvTable.Instance[lv - 1].Exp - 1; UserModel.Instance.GetBusinessInfo(out _, out exp))
                lines.MaxBy(line => line.materialLv)!.materialLv--;
        }));
        // Both are read before the purchase, so that the level gained and the diamonds paid can be
        // measured against them.
        var (before, diamonds) = (UserModel.Instance.BusinessLv, UserModel.Instance.Diamond);
        var second = game.All<WorldMapFactory>()[1];
        TapUntil(game, second.UnlockButton, () => second.IsUnlock);
        var reached = UserModel.Instance.BusinessLv;
        Assert.True(reached > before, $"Buying the factory leaves the business level at {before}.");

        game.Wait(3);
        game.Tap(game.Find<NewFactoryUnlockPanel>());
        TapUntil(game, second.Building, () => game.IsOpen(UINames.CutScreenPanel));
        game.WaitForScene(SceneNames.Factory(1002));
        game.WaitUntil(() => game.IsOpen(UINames.NewLineUnlockPanel), seconds: 5);
        game.Wait(1.5);
        Assert.True(game.Sees($"创业等级升至{reached}级"));
        game.Tap(Control.Of<BusinessLvUpPanel>(nameof(BusinessLvUpPanel.btn)));
        // The reward is that of the level reached, added once and not before the button is tapped.
        Assert.Equal(diamonds + BusinessLvTable.Instance[reached].RewardDiamond, UserModel.Instance.Diamond);

        // Opening the HUD again must not bring the announcement back, or the reward could be
        // collected twice.
        UIManager.Instance.CloseUI(UINames.MainPanel);
        MainPanel.Open();
        game.Wait(1);
        Assert.False(game.IsOpen(UINames.BusinessLvUpPanel));
    }

    [Fact]
    public void ASpotlightLetsOnlyItsTargetBeTapped()
    {
        using var game = OnMap(Driver.InFactory());
        var panel = WorldMapPanel.Instance;
        panel.ShowArea(panel.rightArrow);
        // PointOf finds a point that a tap can reach: the highlighted arrow has one, while the
        // close button under the spotlight has none.
        Assert.NotNull(game.Sight.PointOf(panel.rightArrow.Node));
        Assert.Null(game.Sight.PointOf(panel.closeBtn.Node));
    }

    // The arrow over the factory that the player came from, and the spotlight's hand, are the map's own hints.
    [Fact]
    public void TheMapsPointersWaitUnderAPopupAndComeBackOnceItHasClosed()
    {
        using var game = OnMap(Driver.InFactory());
        var panel = WorldMapPanel.Instance;
        panel.ShowArea(panel.rightArrow);
        game.Step(2);
        // With the spotlight up, its hand is the single pointer; the factory's arrow gives way to
        // it.
        var hand = Assert.Single(Pointers(game));
        Assert.NotNull(hand.GetInParent<WorldMapPanel>());

        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("网络错误"));
        game.Wait(0.5);
        Assert.Empty(Pointers(game));
        UIManager.Instance.CloseUI(UINames.MessageBoxPanel);
        game.Step(2);
        // The pointer that returns must be the same hand as before, with no second one beside it.
        Assert.Equal([hand], Pointers(game));
    }

    // While the foreman speaks and then points at the second factory's button, and while the new factory is greeted, his are the only
    // pointers.
    [Fact]
    public void WhileTheGuideLeadsOnTheMapNoOtherPointerShows()
    {
        using var game = OnMap(Driver.InFactory(prepare: WorldMapGallery.FinishFirstFactory));
        var second = game.All<WorldMapFactory>()[1];
        game.WaitUntil(() => game.All<GuideNormalView>().Count > 0, 3);
        // Checked in each phase of the guide: during the dialog, under the mask, and after the
        // purchase.
        Assert.Empty(Pointers(game));
        game.ReadDialogs();
        game.WaitUntil(() => game.All<GuideMask>().Count > 0, 3);
        game.Wait(0.5);
        Assert.Empty(Pointers(game));

        TapUntil(game, second.UnlockButton, () => second.IsUnlock);
        game.Wait(1);
        Assert.Empty(Pointers(game));
    }

    [Fact]
    public void TheWayBackLeadsToTheFactoryThatWasLeftForAnExtraOne()
    {
        using var game = OnMap(Driver.InFactory(prepare: () => Saves.ReachLine(1017)));
        // Set by hand to stand for a player who left factory 1001 for an extra one and then came
        // to the map.
        FbFactoryScene.ReturnFactoryId = 1001;

        game.Tap("返回");

        game.WaitForScene(SceneNames.Factory(1001));
        Assert.Equal(0, FbFactoryScene.ReturnFactoryId);
    }

    [Fact]
    public void PlanesCrossTheSkyAndAreGone()
    {
        using var game = OnMap(Driver.InFactory());
        game.WaitUntil(() => game.All<PlaneAI>().Count > 0, 20);
        // Holds the node itself, so that its end can still be seen after the plane is no longer
        // listed in the scene.
        var plane = game.Find<PlaneAI>().Node;

        // The plane must pass the middle before it may vanish; one destroyed early would fail
        // here.
        game.WaitUntil(() => plane.X > 0, 10);
        game.WaitUntil(() => plane.IsDestroyed, 10);
    }

    // The guide's own hand is not counted.
    static List<Node> Pointers(Driver game) => game.App.Stage.Nodes.Where(node => node.IsRunning && Sight.IsVisible(node)
        && node.GetInParent<GuideManager>() is null
        && (node.Get<Sprite>()?.Picture ?? node.Get<Image>()?.Picture)?.Path is Icons.Pointer or Icons.Hand).ToList();

    static Driver OnMap(Driver game)
    {
        MainPanel.GoToWorldMap();
        game.WaitForScene(SceneNames.WorldMap);
        // Gives the map a moment to settle before the test looks at it or taps.
        game.Wait(1);
        return game;
    }

    // The taps go to the foreman's dialog first, and then through the highlight.
    static void TapUntil(Driver game, Node target, Func<bool> done)
    {
        // The condition is tested before each tap, so the tapping stops as soon as it holds and
        // does not hit what opens next. It gives up after ten taps.
        for (var taps = 0; taps < 10 && !done(); taps++)
        {
            game.Wait(1);
            // Taps a point and not the node, so whatever lies on top receives it; the position is
            // read anew because the map may have moved.
            game.Tap(Screen.FlipY(target.ScreenPosition));
        }

        Assert.True(done());
    }
}
