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
        files.IsFull = true;
        using var game = new Driver(options) { ToleratesErrors = true };
        game.WaitForFactory();

        UIManager.Instance.ShowUI(UINames.SettingPanel);
        game.Wait(0.5);
        foreach (var toggle in new[] { "soundBtn", "musicBtn", "adBtn" })
            game.Tap(toggle);

        Assert.False(AudioManager.Instance.IsSoundOn || AudioManager.Instance.IsMisucOn);
        Assert.False(SDKManager.Instance.Adapter.IsPersonalAdsSwitchIsOn());
        Assert.Equal(0, AudioManager.Instance.MusicPlayer.Volume);
        Assert.All(game.Errors, error => Assert.Contains("存档保存失败", error));
    }

    [Theory]
    [InlineData(1960)]
    [InlineData(2040)]
    [InlineData(9000)]
    public void A_clock_set_to_a_far_year_and_put_right_again_costs_no_progress(int year)
    {
        using var game = Driver.InFactory(GameStage.Middle);
        var (diamonds, line) = (UserModel.Instance.Diamond, FactoryModel.Instance.NowLineId);
        foreach (var date in new[] { new DateTime(year, 6, 1, 0, 0, 0, DateTimeKind.Local), game.Now })
        {
            game.Restart((date - game.Now).TotalSeconds);
            game.WaitForFactory();
            game.Wait(35);
            Assert.Equal((diamonds, line), (UserModel.Instance.Diamond, FactoryModel.Instance.NowLineId));
            Assert.InRange(RecordModel.Instance.OfflineTotalTime, 0, OfflineCtl.GetOfflineMaxTime());
        }
    }
}
