/*
 * Checks how the services read their settings, start up, recover from failures and write the event
 * log. PlatformFixture supplies the game and StartServices, which applies the settings, calls
 * InitSDK and runs the game briefly; its callbacks fill Statuses, Starts and InitError. These keep
 * counting across restarts within one test. Events then reads back the logged payloads of one
 * event name.
 */
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>Settings, start-up, the advert group and analytics.</summary>
public sealed class ServiceStartTests : PlatformFixture
{
    /// <summary>
    /// Each case must yield exactly one message that names the culprit: a value out of range, a
    /// path leading out of its folder, a nested null given as "Channel.RitId", a misspelt key, or
    /// broken JSON.
    /// </summary>
    [Theory]
    [InlineData("""{ "AdSeconds": 0 }""", "AdSeconds")]
    [InlineData("""{ "AdGroup": "C" }""", "AdGroup")]
    [InlineData("""{ "AnalyticsFile": "../notes.log" }""", "AnalyticsFile")]
    [InlineData("""{ "Channel": { "RitId": null } }""", "Channel.RitId")]
    [InlineData("""{ "Chanel": {} }""", "Chanel")]
    [InlineData("[", "JSON")]
    [InlineData("""{ "Version": "9.9.9" }""", "Version")]
    public void ABadSettingIsNamed(string json, string key) =>
        Assert.Contains(key, Assert.Single(SettingsReader.Read(json, GameSettings.Instance)));

    [Fact]
    public void TheDataFolderOverridesSingleKeys()
    {
        // The name is padded with spaces and must still match. RitId is not in the override, so
        // finding it filled shows that the Channel block is merged key by key, not replaced.
        App.Current.Files.WriteText(GameSettings.OverrideFile, """{ "Channel": { "ChannelName": " vexel " } }""");
        Game.Restart();
        Assert.True(ChannelConfig.Is(ChannelConfig.Vexel));
        Assert.NotEmpty(ChannelConfig.GetChannelParamsData().RitId);
    }

    [Fact]
    public void StartUpKeepsItsIdsAndSurvivesTheirLoss()
    {
        StartServices();
        Assert.Equal(["SDK 初始化中", "实名认证查询", "已实名认证"], Statuses);
        var ids = SDKManager.Instance.InitSucessInfo;

        Game.Restart();
        StartServices();
        Assert.Equal(ids, SDKManager.Instance.InitSucessInfo);

        // The state file stays valid JSON but loses its ids. The third start must still succeed
        // and create a new device id.
        App.Current.Files.WriteText(CVLocalState.FileName, """{ "Ids": {} }""");
        Game.Restart();
        StartServices();
        Assert.Equal(3, Starts);
        Assert.NotEmpty(SDKManager.Instance.InitSucessInfo.DeviceID ?? "");
    }

    [Fact]
    public void AFailedInitialisationIsPassedOn()
    {
        StartServices("""{ "ForcedFailure": "Init" }""");
        Assert.Equal((0, -1), (Starts, InitError));
    }

    [Theory]
    [InlineData("Login", "登陆失败，错误码：-1 请重试")]
    [InlineData("RealName", "查询失败, 请重试")]
    public void AFailedStepIsRetriedWhenItsBoxCloses(string step, string text)
    {
        StartServices($$"""{ "ForcedFailure": "{{step}}" }""");
        Game.Run(1);
        var box = Assert.IsType<MessageBoxPanel>(UIManager.Instance.TopPopup);
        Assert.Contains(box.Node.GetAll<Label>(), label => label.Text == text);
        Assert.Equal(0, Starts);

        // The forced failure is lifted before the box closes, because closing triggers the retry,
        // which would otherwise fail again and leave Starts at 0.
        Configure("""{ "ForcedFailure": "None" }""");
        box.Close();
        Game.Run(1);
        Assert.Equal(1, Starts);
    }

    /// <summary>
    /// Both conditions are needed: group B with the package "a.copy" stays on the normal tables. In
    /// each case the group query must have ended.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "AdGroup": "B" }""", true)]
    [InlineData("""{ "AdGroup": "B", "ApplicationId": "a.copy" }""", false)]
    public void GroupBTakesTheExperimentAndAKnownPackage(string settings, bool isB)
    {
        StartServices(settings);
        Game.Run(3);
        Assert.Equal((isB, false), (GameManager.Instance.isTableVersionB, GameManager.Instance.IsQueryingUserGroup));
    }

    [Fact]
    public void PayloadsKeepTheirLayoutAndEscapeTheirTexts()
    {
        StartServices();
        // The text holds quotes, a backslash and a line break. Escaping the break also keeps the
        // event on one line, which Events relies on when it splits the log.
        SDKManager.Instance.GuideReport(7, "点\"升级\"\\\n吧");
        SDKManager.Instance.CustomReport("ProcessStationUnlock", ("processid", 5), ("lineid", 3));
        Assert.Equal(["""{"guideid": 7,"guidedesc": "点\"升级\"\\\n吧"}"""], Events("zelvio_game_guide"));
        Assert.Equal(["""{"processid": "5","lineid": "3"}"""], Events("ProcessStationUnlock"));
    }

    [Fact]
    public void TheEventLogKeepsItsNewestLinesAndAFullDiskDoesNotStopTheGame()
    {
        Game.Files.IsFull = true;
        StartServices();
        Assert.Equal(1, Starts);

        Game.Files.IsFull = false;
        // About 1,000,000 characters are written in total. The log must stay within MaxBytes, and
        // its last entry must still be whole up to the index 99.
        for (var i = 0; i < 100; i++)
            SDKManager.Instance.CustomReport("Long", new string('x', 10_000) + i);
        Assert.InRange(Game.Files.Length(GameSettings.Instance.AnalyticsFile), 1, CVEventLogService.MaxBytes);
        Assert.EndsWith("x99", Events("Long")[^1]);
    }
}
