/*
 * Starts the whole game on an in-memory folder or a clock that has been tampered with, and checks
 * that the player is told and can play on. The file tests first write a good save, then spoil the
 * folder, then launch, since the fault has to be in place before loading begins. Where the game is
 * expected to log errors, the driver is told to tolerate them.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Platform;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The whole game, from its loading screen, on a machine that misbehaves.</summary>
public sealed class MishapTests
{
    [Fact]
    public void On_a_full_disk_the_game_starts_and_its_switches_hold_for_the_run()
    {
        var files = new MemoryFolder();
        var options = new DriverOptions { Files = files };
        Saves.Write(GameStage.Early, options);
        // Set after the save is written, as otherwise there would be no progress to start from.
        files.IsFull = true;
        using var game = new Driver(options) { ToleratesErrors = true };
        game.WaitUntil(() => game.Sees("存储空间已满"));
        game.WaitForFactory();

        UIManager.Instance.ShowUI(UINames.SettingPanel);
        game.Wait(0.5);
        foreach (var toggle in new[] { nameof(SettingPanel.soundBtn), nameof(SettingPanel.musicBtn), nameof(SettingPanel.adBtn) })
            game.Tap(Control.Of<SettingPanel>(toggle));

        // The switches cannot be stored, so these values must come from memory.
        Assert.False(AudioManager.Instance.IsSoundOn || AudioManager.Instance.IsMisucOn);
        Assert.False(SDKManager.Instance.Adapter.IsPersonalAdsSwitchIsOn());
        Assert.Equal(0, AudioManager.Instance.MusicPlayer.Volume);
        // Errors are expected here, but each must be about the failed save. Any other kind fails
        // the test.
        Assert.All(game.Errors, error => Assert.Contains("存档保存失败", error));
    }

    [Fact]
    public void A_damaged_save_is_named_to_the_player_and_the_backup_plays_on()
    {
        var files = new MemoryFolder();
        var options = new DriverOptions { Files = files };
        Saves.Write(GameStage.Early, options, () => UserModel.Instance.AddDiamond(7));
        var saved = files.ReadText("MokuData3.txt")!;
        // Half of the text is cut away, so the file exists and can be read but its content is
        // incomplete.
        var damaged = saved[..(saved.Length / 2)];
        files.WriteText("MokuData3.txt", damaged);
        using var game = new Driver(options);

        game.WaitUntil(() => game.Sees("已用备份存档恢复进度"));
        game.Tap("确定");
        game.WaitForFactory();
        Assert.False(game.Sees("已用备份存档恢复进度"));
        // The spoiled text must still be found, unchanged, in a file set aside under a name with
        // "damaged" in it.
        Assert.Contains(damaged, files.Names.Where(name => name.Contains("damaged")).Select(files.ReadText));
        // The seven diamonds were added before the save was written, so finding them shows that
        // the backup holds that progress. More are allowed.
        Assert.True(UserModel.Instance.Diamond >= 7);
    }

    [Fact]
    public void An_unreadable_settings_file_leaves_the_bundled_settings()
    {
        var files = new MemoryFolder();
        var options = new DriverOptions { Files = files };
        Saves.Write(GameStage.Early, options);
        files.WriteText(GameSettings.OverrideFile, """{ "AdSeconds": 1 }""");
        // The file is there and its text is valid, but reading it fails. An AdSeconds of 1 would
        // therefore mean that the override was applied after all.
        files.Unreadable.Add(GameSettings.OverrideFile);
        using var game = new Driver(options) { ToleratesErrors = true };
        game.WaitForFactory();

        Assert.NotEqual(SceneNames.LoadingScene, game.App.Scenes.Current);
        Assert.NotEqual(1, GameSettings.Instance.AdSeconds);
        Assert.Contains(game.Errors, error => error.Contains(GameSettings.OverrideFile, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(GameSettings.OverrideFile)]
    [InlineData(CVLocalState.FileName)]
    [InlineData(DataBase.FileName)]
    public void A_settings_or_services_file_larger_than_any_real_one_is_named_to_the_player(string name)
    {
        var files = new MemoryFolder();
        var options = new DriverOptions { Files = files };
        Saves.Write(GameStage.Early, options);
        files.WriteText(name, "{}");
        // The content is a harmless empty object, so the reported size is the sole reason for
        // turning the file down.
        files.Oversized.Add(name);
        using var game = new Driver(options) { ToleratesErrors = true };

        game.WaitUntil(() => game.Sees(name));
        game.Tap("确定");
        game.WaitForFactory();
        Assert.False(game.Sees(name));
        Assert.Contains(files.Names, aside => aside.StartsWith(Path.GetFileNameWithoutExtension(name) + "_damaged_", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1960)]
    [InlineData(2040)]
    [InlineData(9000)]
    public void A_clock_set_to_a_far_year_and_put_right_again_costs_no_progress(int year)
    {
        using var game = Driver.InFactory(GameStage.Middle);
        var (diamonds, line) = (UserModel.Instance.Diamond, FactoryModel.Instance.NowLineId);
        // Two launches: one in the far year and one back at the present, which is read here before
        // the first restart shifts the clock.
        foreach (var date in new[] { new DateTime(year, 6, 1, 0, 0, 0, DateTimeKind.Local), game.Now })
        {
            // For 1960 the first launch goes back and the second forward; for 2040 and 9000 it is
            // the other way round. The message is expected on whichever step goes back.
            var isBack = date < game.Now;
            game.Restart((date - game.Now).TotalSeconds);
            if (isBack)
            {
                game.WaitUntil(() => game.Sees("时间曾被调快"));
                game.Tap("确定");
            }
            game.WaitForFactory();
            game.Wait(35);
            Assert.Equal((diamonds, line), (UserModel.Instance.Diamond, FactoryModel.Instance.NowLineId));
            // A jump of decades must not be credited as such: the total stays between zero and the
            // longest absence that is paid.
            Assert.InRange(RecordModel.Instance.OfflineTotalTime, 0, OfflineCtl.GetOfflineMaxTime());
        }
    }
}
