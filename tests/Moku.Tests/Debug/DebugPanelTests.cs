/*
 * Works the debug panel and the error console as a player would, by taps and typed text, and then
 * compares models, labels on screen or files with what was there before. Most tests start with
 * Open, which puts a game in a factory at a given stage and calls Knock to unlock the panel and
 * slide it in. Tests that need another scene, or no panel, open their game themselves. Many then
 * look for Mark, the label that tells a successful action from a refused one.
 */
using MokuWorks.Activities;
using MokuWorks.Debugging;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The debug panel and the error console, worked by taps.</summary>
public sealed class DebugPanelTests
{
    /// <summary>
    /// The label shown for a moment after an action that worked; its absence is how the tests
    /// recognise a refusal.
    /// </summary>
    const string Mark = "成功";

    [Fact]
    public void GoldGoesToEveryBoughtLineAndAMalformedAmountNowhere()
    {
        using var game = Open(GameStage.Middle);
        // With time stopped no line earns between the readings, so a difference can come only from
        // the panel.
        Time.Scale = 0;
        var before = Wallets();
        game.Tap(Control.Of<DebugPanel>(nameof(DebugPanel.gold)));
        game.Type("1000x");
        game.Tap(DebugPanel.AddGoldBtn);
        Assert.Equal(before, Wallets());
        Assert.False(game.Sees(Mark));

        game.Tap(Control.Of<DebugPanel>(nameof(DebugPanel.gold)));
        // The refused text is still in the field, so removing the x leaves 1000, a valid amount.
        game.Press(Key.Backspace);
        game.Tap(DebugPanel.AddGoldBtn);
        // Each line receives the full 1000; the amount is not shared out.
        Assert.Equal(before.Select(gold => gold + 1000), Wallets());
        Assert.True(game.Sees(Mark));

        // One entry for each active line, in the same order at each call, so that two readings can
        // be compared by position.
        static long[] Wallets() => [.. FactoryModel.Instance.GetAllFactoryIds()
            .SelectMany(factory => FactoryModel.Instance.GetActiveLines(factory)
                .Select(line => FactoryModel.Instance.GetGold(factory, line)))];
    }

    [Fact]
    public void EachAmountGoesToItsOwnBalanceAndMayBeNegative()
    {
        // The grants stand in the order of Balances below, since the results are matched by
        // position. The amounts all differ, so one that lands in the wrong balance shows.
        using var game = Open(GameStage.Middle);
        (string Field, string Button, int Amount)[] grants =
        [
            (nameof(DebugPanel.diamond), DebugPanel.AddDiamondBtn, -7), (nameof(DebugPanel.pointInput), DebugPanel.PointBtn, 2),
            (nameof(DebugPanel.remouldTicketInput), DebugPanel.RemouldTicketBtn, 3),
            (nameof(DebugPanel.fitnessTokenInput), DebugPanel.FitnessTokenBtn, 4), (nameof(DebugPanel.treasureToken), DebugPanel.TreasureTokenBtn, 5),
        ];
        var before = Balances();
        foreach (var (field, button, amount) in grants)
        {
            game.Tap(Control.Of<DebugPanel>(field));
            // The spaces check that an amount is read despite blanks around it.
            game.Type($" {amount} ");
            game.Tap(button);
        }
        // Now minus then: a diamond balance that goes from 50 to 43 gives the expected -7.
        Assert.Equal(grants.Select(grant => grant.Amount), Balances().Zip(before, (now, then) => now - then));

        static int[] Balances() =>
        [
            UserModel.Instance.Diamond, TalentModel.Instance.Point, RemouldModel.Instance.Ticket,
            FitnessRoomModel.Instance.Token, TreasureModel.Instance.TreasureToken,
        ];
    }

    [Fact]
    public void AnExtraFactoryTakesTheGoldAloneAndCannotBeCompleted()
    {
        // The same id serves as factory and as line, which is why GetGold takes it twice.
        const int Cinema = 1019;
        using var game = LineShowroom.Open(Cinema, atTop: false, out _);
        // The showroom opens the line without the panel, so the hidden sequence has to be entered
        // here.
        Knock(game);
        var (home, extra) = (RewardPlay.Gold, FactoryModel.Instance.GetGold(Cinema, Cinema));
        game.Tap(Control.Of<DebugPanel>(nameof(DebugPanel.gold)));
        game.Type("1000");
        game.Tap(DebugPanel.AddGoldBtn);
        Assert.Equal((home, extra + 1000), (RewardPlay.Gold, FactoryModel.Instance.GetGold(Cinema, Cinema)));

        // The mark of the gold grant must be gone first, or the check below would take it for a
        // mark of the refused completion.
        game.WaitUntil(() => !game.Sees(Mark), 2);
        game.Tap("产线通关");
        Assert.Equal((true, false), (game.Sees("副本通关暂未开放!"), game.Sees(Mark)));
        Assert.False(FactoryModel.Instance.IsMissionComplete(ProgressionLine.LineId));
    }

    [Fact]
    public void TokensRiseAndTheMarkOutlastsTheLatestAction()
    {
        using var game = Open();
        game.Tap("活动代币");
        // Leaving aside the time of the taps, the mark is seen 1.4 seconds after the first and 0.8
        // after the second, and is gone at 1.1 after the second. The second tap must therefore
        // restart its time.
        game.Wait(0.6);
        game.Tap("活动代币");
        game.Wait(0.8);
        Assert.True(game.Sees(Mark));
        game.Wait(0.3);
        Assert.False(game.Sees(Mark));
        Assert.All(ExchangeTokenTable.Instance.GetTB(), token => Assert.Equal(200, UserModel.Instance.GetToken(token.Id)));

        // The button that opens the panel also closes it.
        game.Tap("调试");
        Assert.False(game.Sees("调试面板"));
    }

    [Theory]
    [InlineData("卡牌门票"), InlineData("礼品跨天"), InlineData("春节掉落"), InlineData("收益看板"), InlineData("离线估算")]
    [InlineData("通关导流"), InlineData("运输设备"), InlineData("打包设备"), InlineData("主管升级")]
    public void AnActionWorksEarlyInTheGame(string button)
    {
        using var game = Open();
        game.Tap(button);
        game.Wait(1);
        // Exactly one of the two must hold: either a popup has opened and the panel has given way,
        // or there is no popup and the panel still stands.
        Assert.NotEqual(UIManager.Instance.HavePupupUIShow(), DebugPanel.Instance.isShow);
    }

    [Fact]
    public void GiftsOutsideASaleShowNoMark()
    {
        using var game = Open();
        game.Now = new DateTime(2001, 1, 1);
        // Steps to the first day outside the sale. The year bounds the loop, so it ends even if
        // the sale never does.
        while (Activity1Model.Instance.IsInDate() && game.Now.Year == 2001)
            game.Now = game.Now.AddDays(1);
        var before = GiftSale();
        game.Tap("增加礼品");
        Assert.Equal((before, false), (GiftSale(), game.Sees(Mark)));

        string GiftSale()
        {
            // Saving first brings the text up to date; only the sale's own section is compared, so
            // changes elsewhere in the save do not matter.
            SingleFileModel.Instance.Save();
            return System.Text.Json.Nodes.JsonNode.Parse(game.SaveText!)!["Activity1"]!.ToJsonString();
        }
    }

    [Fact]
    public void CompletingTheLineReloadsItWithItsRewardToClaim()
    {
        using var game = Open();
        // Both are taken before the tap, because the reload replaces the scene and the old prefab
        // must be shown to be gone.
        var (line, oldScene) = (ProgressionLine.LineId, game.Find<LinePrefab>());
        game.Tap("产线通关");
        game.WaitForScene(SceneNames.Factory(ProgressionLine.FactoryId));
        game.Wait(2);
        Assert.False(oldScene.Exists());
        Assert.True(FactoryModel.Instance.IsMissionComplete(line));
        Assert.True(game.Sees("领取通关奖励"));
    }

    [Fact]
    public void TheSheetAndItsMarkMakeWayForAPopupOfTheGameAndForANewScene()
    {
        using var game = Open();
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("网络错误"));
        game.Wait(0.5);
        Assert.False(DebugPanel.Instance.isShow);
        game.Tap("确定");

        // The popup put the panel away, so it has to be opened again before the second half, where
        // a scene change does the same.
        game.Tap("调试");
        game.Tap("产线通关");
        game.WaitForScene(SceneNames.Factory(ProgressionLine.FactoryId));
        Assert.False(game.Sees(Mark) || DebugPanel.Instance.isShow);
    }

    [Fact]
    public void TheConsoleButtonLeavesTheForemansDialogClear()
    {
        using var game = Driver.InFactory(GameStage.New);
        VConsole.Instance?.Active = true;
        game.WaitUntil(() => game.Sees("点击继续"), 5);
        var dialog = game.Sight.Labels.First(label => label.PlainText == "点击继续").Node.Parent?.ScreenRect;
        var button = game.Sight.Labels.First(label => label.PlainText == "控制台").Node.GetInParent<Button>()?.ScreenArea;
        // A missing rectangle makes the condition true and fails the test, so it cannot pass
        // merely because the button or the dialog was not found.
        Assert.False(button is not { } area || dialog is not { } bubble || area.Overlaps(bubble));
    }

    [Theory]
    [InlineData("Factory1001")]
    [InlineData("Factory1003_TopLevels")]
    [InlineData("PackStation")]
    [InlineData("SheepCardScene")]
    [InlineData("WorldMapPanel")]
    [InlineData("FitnessRoom")]
    [InlineData("IpLine2Scene")]
    public void TheConsoleButtonCoversNoControlAndLiesUnderAPopupsMask(string picture)
    {
        // Single throws if no gallery entry, or more than one, has the name.
        using var game = GalleryEntry.All.Single(entry => entry.Name == picture).Open();
        VConsole.Instance?.Active = true;
        game.Step();
        var console = game.Sight.Labels.Single(label => label.PlainText == "控制台").Node.GetInParent<Button>()!;
        var area = console.ScreenArea;
        Assert.NotNull(game.Sight.PointOf(console));
        // The overlapped buttons are joined into one text, so a failure lists them by node.
        Assert.Equal("", string.Concat(game.Sight.Tappables.Where(each => each.Target is Button && each.Target != console)
            .Where(each => each.Target.ScreenArea.Overlaps(area)).Select(each => $"{each.Target.Node}\n")));

        UIManager.Instance.ShowUI(UINames.ConfirmPanel, new ConfirmData("一", null));
        game.Wait(0.5);
        using var renderer = new Renderer();
        var drawn = renderer.Strokes(game.App.Stage).Select(stroke => stroke.Graphic.Node).ToList();
        Assert.Null(game.Sight.PointOf(console));
        // Strokes come in drawing order, so the console's last one must precede the mask's first.
        // Without a mask the index is -1 and the check fails.
        Assert.True(drawn.FindLastIndex(node => node.IsWithin(console.Node)) < drawn.FindIndex(node => node.Name == "Mask"));
    }

    [Fact]
    public void ClearingTheSaveQuitsAndStartsAnew()
    {
        using var game = Open(GameStage.Middle);
        game.Tap(game.Sight.PointOf("清除存档"));
        Assert.True(game.App.IsQuitRequested);
        game.Restart();
        // A run that still had its save would not start with the opening story.
        game.WaitUntil(() => game.App.Scenes.Current == SceneNames.GuideStoryScene);
    }

    [Fact]
    public void AnExportIsDecryptedOnceAndOnlyThatIsCalledASuccess()
    {
        using var game = Open();
        var successes = 0;
        game.App.Logged += entry => successes += entry.Message == "存储成功" ? 1 : 0;
        // The second export must change nothing: the JSON file keeps the first text and the count
        // of successes stays at one.
        foreach (var json in (string[])["{\"名\":1}", "{}"])
        {
            game.Files.WriteText(ExportedSave.CipherFile, DataTool.Encrypt(json, GameSettings.Instance.ExportKey));
            game.Tap("解密存档");
        }
        Assert.Equal(("{\"名\":1}\n", 1), (game.Files.ReadText(ExportedSave.JsonFile), successes));
    }

    [Fact]
    public void TheConsoleCollectsOnlyErrorsAndOnlyInDebugMode()
    {
        using var game = Driver.InFactory();
        // The errors below are logged on purpose, so the driver is told to let them pass.
        game.ToleratesErrors = true;
        // Logged before debug mode is on, so it must still be absent when the later errors are
        // listed.
        Log.Error("too early");
        GameManager.Instance.SetDebugMode();
        Log.Warn("harmless");
        game.Step();
        Assert.False(game.Sees("Console"));

        Log.Error("first");
        game.Step();
        game.Tap(Control.Of<ErrorLogOnGUIMyTools>(nameof(ErrorLogOnGUIMyTools.closeBtn)));
        Assert.False(game.Sees("Console"));
        // Closing hides the console but keeps its entries: the next error brings it back with the
        // first still listed.
        Log.Error("second");
        game.Step();
        Assert.Equal((false, true, true), (game.Sees("too early"), game.Sees("first"), game.Sees("second")));
        // An entry also shows where it was logged, here this test's own name.
        Assert.True(game.Sees(nameof(TheConsoleCollectsOnlyErrorsAndOnlyInDebugMode)));

        // A message of many lines, as an error's own text may be, still leaves the place where it was logged to be read.
        Log.Error(string.Join('\n', Enumerable.Range(1, 8).Select(line => $"第{line}行")));
        game.Step();
        // One label must hold both the last line of the message and the place, so neither may be
        // cut off.
        Assert.Contains(ErrorLogOnGUIMyTools.Instance!.Node.GetAll<Label>(), label => label.PlainText.Contains("第8行") && label.PlainText.Contains(nameof(TheConsoleCollectsOnlyErrorsAndOnlyInDebugMode)));

        game.Tap(Control.Of<ErrorLogOnGUIMyTools>(nameof(ErrorLogOnGUIMyTools.clearBtn)));
        // Clearing empties the list but leaves the console open.
        Assert.Equal((true, false), (game.Sees("Console"), game.Sees("first")));
    }

    /// <summary>
    /// The caller owns the returned game and disposes it.
    /// </summary>
    static Driver Open(GameStage stage = GameStage.Early)
    {
        var game = Driver.InFactory(stage);
        Knock(game);
        return game;
    }

    /// <summary>Enters the hidden sequence in the settings, and slides the panel in.</summary>
    static void Knock(Driver game)
    {
        game.Tap(nameof(SettingBtn));
        var mascots = game.Find<DebugKnock>().Node.GetAll<Button>();
        // The sequence is made of digits counted from 1, so '1' taps the first mascot and '3' the
        // one at index 2.
        foreach (var press in GameSettings.Instance.DebugSequence)
            game.Tap(mascots[press - '1']);
        // The settings must be out of the way before the panel's button is tapped.
        game.ClosePopups();
        game.Tap("调试");
    }
}
