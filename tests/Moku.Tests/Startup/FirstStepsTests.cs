/*
 * Plays the first minutes as a player would, through taps and drags on a driven game, and checks
 * panels, scrolling, music and progress across launches. Starting stages come from prepared saves,
 * except for the one launch that begins with none.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The framework as a player meets it, by taps alone.</summary>
public sealed class FirstStepsTests
{
    /// <summary>
    /// A drag from Low to High moves the finger 300 pixels up the screen, which scrolls the line
    /// towards its foot.
    /// </summary>
    static readonly Vector2 Low = new(375, 1000);
    static readonly Vector2 High = new(375, 700);

    [Fact]
    public void RunningShortOffersAVideoOnceAndThenOnlyTheHeadComplains()
    {
        using var game = Driver.InFactory();
        TapWithoutGold(UINames.GoldLackAdPanel);
        game.TapVideo("免费领取");
        game.Tap("好的");
        game.Wait(2);

        // The video was already offered on the first shortage, so the second one must lead to the
        // tip alone, which then closes by itself.
        TapWithoutGold(UINames.TipPanel);
        game.WaitUntil(() => game.Sees("老大，金币不够啊。。。"), 2);
        game.WaitUntil(() => !game.IsOpen(UINames.TipPanel), 3);

        void TapWithoutGold(string expectedPanel)
        {
            // Takes away exactly the gold there is, leaving zero whatever was earned meanwhile.
            // The cast needs a balance that fits an int.
            ProgressionLine.AddGold(-(int)FactoryModel.Instance.GetGold(GlobalConfig.FirstFactoryId, ProgressionLine.LineId));
            game.Tap(game.MaterialButton());
            Assert.True(game.IsOpen(expectedPanel));
        }
    }

    [Fact]
    public void AFlickStopsAtTheLinesFootAndDoesNothingUnderTheSettings()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        var camera = CameraController.Main;
        var start = camera.Node.Y;
        game.Tap(nameof(SettingBtn));
        game.Drag(Low, High);
        Assert.Equal(start, camera.Node.Y);

        game.Tap(Kit.CloseButtonName);
        game.Drag(Low, High);
        var released = camera.Node.Y;
        game.Wait(1);
        // The camera is below its start when the finger lifts and lower still a second later, so
        // it glides on after the release.
        Assert.True(camera.Node.Y < released && released < start);

        // Repeated so that the foot is reached whatever the length of a single glide.
        for (var flick = 0; flick < 5; flick++)
        {
            game.Drag(Low, High);
            game.Wait(1);
        }
        Assert.Equal(camera.bottomPosY + Camera.OrthographicSize, camera.Node.Y, 3);
    }

    [Fact]
    public void MusicSwitchedOffBeforeATripToTheMapIsAudibleWhenSwitchedOnAfterIt()
    {
        using var game = Driver.InFactory(GameStage.Finished);
        var (home, music) = (game.App.Scenes.Current, AudioManager.Instance.MusicPlayer);
        FlipMusic();
        game.Tap("地图");
        Assert.True(game.IsOpen(UINames.CutScreenPanel));
        game.WaitForScene(SceneNames.WorldMap);
        // The switch was thrown in the factory, so silence here shows that the setting outlives
        // the change of scene.
        Assert.Equal(0, music.Volume);

        game.WaitUntil(() => game.Sees("返回"), 5);
        game.Tap("返回");
        game.WaitForScene(home);
        FlipMusic();
        Assert.True(music is { IsPlaying: true, Volume: AudioManager.musicPlayerDefaultVolume });

        void FlipMusic()
        {
            game.Tap(nameof(SettingBtn));
            game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.musicBtn)));
            game.Tap(Kit.CloseButtonName);
        }
    }

    [Fact]
    public void AFirstLaunchReachesTheFirstFactoryAndALevelSurvivesAnAbsence()
    {
        // The first game is disposed before the second is made, as both use the same singletons.
        using (var fresh = new Driver())
        {
            fresh.WaitUntil(() => fresh.Sees("100%"));
            fresh.WaitForFactory();
            fresh.WaitUntil(() => fresh.IsOpen(UINames.MainPanel));
            Assert.Equal(SceneNames.Factory(GlobalConfig.FirstFactoryId), fresh.App.Scenes.Current);
        }

        using var game = Driver.InFactory(options: RewardPlay.QuietDay);
        game.Tap(game.MaterialButton());
        var gold = RewardPlay.Gold;
        // Ninety seconds is above the 60 that are ignored as an absence, so the offline panel is
        // due.
        game.Relaunch(closedSeconds: 90);
        // The gold is the same as before closing: what was earned while away is not paid in before
        // the player claims it.
        Assert.Equal((true, gold), (game.Sees("2级"), RewardPlay.Gold));
        Assert.True(game.IsOpen(UINames.OfflinePanel));
    }
}
