/*
 * Checks production lines by playing them: stations are unlocked and levelled, lines are paged,
 * bought and left, leaders cut prices and finished goods reach the handbook. A test sets up the
 * singleton models, often in the prepare callback, then taps or sends messages, lets game time
 * pass and compares the scene with the models. WorkAt gives the first station a level and gold,
 * and Page changes lines through the quick toggle. The sweeps near the end soak two lines and
 * probe the buttons of every line that LineShowroom lists.
 */
using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>A line on screen: how it is put together, how it grows, and how it is switched off and on.</summary>
public sealed class LineTests
{
    const int First = 1001;
    const int Second = 1016;

    static FactoryModel Model => FactoryModel.Instance;
    /// <summary>
    /// Looks the data up anew on each read, so it follows the model of the game that is running and
    /// fails loudly if there is none.
    /// </summary>
    static LineData FirstLine => Model.GetLineData(First, First) ?? throw new InvalidOperationException("A new game has its first line.");

    [Fact]
    public void UnlockingAStationPutsItToWorkAndShowsTheNext()
    {
        using var game = Driver.InFactory();
        var line = game.Find<LinePrefab>();
        Assert.Equal(3, line.linePointPaths.Count);
        Assert.Single(game.All<ManagerObject>());

        game.Tap(game.Find<ProcessPathLineObj>().unlockButton.button);

        // One unlock adds two path points, from 3 to 5, and a second manager stand.
        Assert.Equal(5, line.linePointPaths.Count);
        Assert.Equal(2, game.All<ManagerObject>().Count);
        Assert.False(game.All<ProcessPathLineObj>()[1].unlockButton.button.Active);
        // A product 1002 at price 3 proves that the new station really works, not just that it is
        // drawn.
        game.WaitUntil(() => game.All<TestProduct>().Exists(product => product is { ProductId: 1002, Price: 3 }), 10);
    }

    [Fact]
    public void AnActivityItemThatNobodyTappedLeavesTheBeltAtThePackMachineInsteadOfBeingBoxed()
    {
        using var game = Driver.InFactory();
        var line = game.Find<LinePrefab>();
        var emptyBoxes = 0;
        // Listens before the item is launched, so that a box made at price 0 is counted even if it
        // has left the scene by the final check.
        MsgCenter.Instance.Register<Node>(MsgType.MAKE_PRODUCT, made => emptyBoxes += made.Get<BoxObj>() is { Price: 0 } ? 1 : 0);
        var token = FestivalActivityTable.Instance.GetTB()[0].Token;
        var item = ProductCreator.Instance.CreateProduct(token, ProductType.ExchangeToken);
        item.Launch(line, line.linePointPaths[0].parent.Position);

        // The item becomes inactive when it leaves the belt; the extra second afterwards gives a
        // wrong box time to appear.
        game.WaitUntil(() => !item.Active, 60);

        game.Wait(1);
        Assert.Equal(0, emptyBoxes);
        Assert.DoesNotContain(game.All<BoxObj>(), box => box.Price == 0);
    }

    [Fact]
    public void ALineBuiltUpStationByStationMakesItsFinalProduct()
    {
        const int Pizza = 1026;
        using var game = LineShowroom.Open(Pizza, atTop: false, out var line);
        // Gold for the level-ups and unlocks below, so that the test depends on station levels and
        // not on earnings.
        Model.AddGold(Pizza, Pizza, 1_000_000);

        // The fourth station comes with the third.
        for (var next = 1; next < 3; next++)
        {
            var stations = line.Node.GetAll<ProcessPathLineObj>();
            // Levels the previous station until the next one's unlock button shows, at most ten
            // times. If it still does not show, the final wait for the handbook fails.
            for (var taps = 0; taps < 10 && !stations[next].unlockButton.button.Active; taps++)
                stations[next - 1].lvUpButton.button.Click();
            stations[next].unlockButton.button.Click();
            game.Wait(2);
        }

        var finalId = FactoryInterface.Instance.GetLineFinalProductId(Pizza, Pizza);
        game.WaitUntil(() => HandbookModel.Instance.IsUnlock(HandbookKind.Product, finalId), 40);
    }

    [Fact]
    public void LevellingUpAddsMokusWhileGoodsKeepArriving()
    {
        // Level 19 is chosen so that a single tap reaches 20, where the station must hold three
        // Mokus.
        using var game = Driver.InFactory(prepare: () => WorkAt(19));
        var (line, station) = (game.Find<LinePrefab>(), game.Find<ProcessPathLineObj>());
        game.Wait(6);
        var (end, limit) = (line.linePointPaths[^1].targetPos.Y, CameraController.Main.bottomPosY);

        game.Tap(station.lvUpButton.button);

        Assert.Equal(3, station.Area.stationCount);
        // The line grows downwards, so its end has a smaller Y afterwards and the difference is
        // positive: from -10 to -12 gives a growth of 2.
        var growth = end - line.linePointPaths[^1].targetPos.Y;
        Assert.True(growth > 1);
        // The camera's lower limit has to sink by the same amount, or the new end of the line
        // could not be scrolled into view.
        Assert.Equal(limit - growth, CameraController.Main.bottomPosY, 0.01f);
        // Read after the growth, so the rise awaited next can come only from goods that arrived on
        // the longer path.
        var gold = Model.GetGold(First, First);
        game.WaitUntil(() => Model.GetGold(First, First) > gold, 90);
        Assert.Equal(3, game.All<ProcessBlock>().Count(block => block.moku.Active));
    }

    [Fact]
    public void AHiredMokuStaysTheLastOfItsStation()
    {
        using var game = Driver.InFactory(prepare: () => Saves.ReachLine(Second));
        var hire = EmployTable.Instance[Second];
        var station = game.All<ProcessPathLineObj>().Single(each => each.Node.Name == $"Process{hire.Process1}");
        Model.GetLineData(First, Second)?.Unlock(hire.Process1);
        Model.Employ(Second, hire.Process1);
        // Each message follows its change to the model, so a listener that reads the model finds
        // the hire already recorded.
        MsgCenter.Instance.Send(MsgType.EMPLOY_PROCESS, new ProcessHire(Second, hire.Process1));
        Model.AddExtraWorkerCount(Second, hire.Process1);
        MsgCenter.Instance.Send(MsgType.ADD_EXTRA_WORKER, new ProcessHire(Second, hire.Process1));
        game.Wait(5);

        // The extra worker was added after the hire, yet the hired Moku's skin must still come
        // last in the node order.
        Assert.Equal(["sk1", "sk1", hire.Process1Skin[1]], station.Node.GetAll<Moku>().Select(moku => moku.Figure.Skin));
    }

    [Fact]
    public void ASwitchedOffLineStandsStillAndResumesWhereverItWasStopped()
    {
        using var game = Driver.InFactory(prepare: () => Saves.ReachLine(Second));
        var finished = game.Find<LinePrefab>();
        var made = 0;
        // Counts only goods made inside the first line's node, so that the second line's output
        // cannot hide a first line that failed to stop or resume.
        MsgCenter.Instance.Register<Node>(MsgType.MAKE_PRODUCT, product => made += product.IsWithin(finished.Node) ? 1 : 0);

        for (var visit = 0; visit < 10; visit++)
        {
            Page(game, 2);
            // Reset after paging, so goods finished during the page itself do not count against
            // the switched-off line.
            made = 0;
            game.Wait(2);
            Assert.Equal(0, made);

            Page(game, 1);
            game.WaitUntil(() => made > 0, 3);
            // Waits 0, 0.09, 0.18 and so on up to 0.81 seconds, so that each visit stops the line
            // at a different moment of its work.
            game.Wait(0.09 * visit);
        }

        game.Wait(20);
        // Each Moku must be seen busy again; one that was stopped halfway and stayed stuck would
        // idle past the 30 seconds.
        foreach (var moku in finished.Node.GetAll<Moku>())
            game.WaitUntil(() => !moku.IsIdle, 30);
    }

    [Fact]
    public void TheLockedLineSendsThePlayerBackUntilItIsBuilt()
    {
        using var game = Driver.InFactory();
        Page(game, 2);
        Assert.True(game.IsOpen(UINames.UnlockLinePanel));
        game.Tap(Kit.CloseButtonName);
        game.Wait(1);
        // Closing the panel has to move both the camera and the current line back to the first, or
        // the two would disagree.
        Assert.Equal((0, First), (CameraController.Main.Node.X, FactoryInterface.Instance.CurLineId));

        // The model owns the line before the messages go out; they then play the purchase in
        // order: bought, moved to, built.
        Saves.ReachLine(Second);
        MsgCenter.Instance.Send(MsgType.BUY_LINE);
        MsgCenter.Instance.Send(MsgType.MOVE_TO_LINE, Second);
        MsgCenter.Instance.Send(MsgType.BUILD_LINE, new LineRef(First, Second));

        game.WaitUntil(() => game.All<TestProduct>().Exists(product => product.ProductId == 16001), 5);
        Assert.Equal(3, game.All<LinePrefab>().Count);
        // The limit must now follow the second line's own marker, since lines differ in length.
        Assert.Equal(game.All<CameraBottomLimit>()[1].Node.Y, CameraController.Main.bottomPosY);
    }

    [Fact]
    public void ALeaderCutsThePriceOfLevelUpsAndNowAndThenWaivesIt()
    {
        const int Accountant = 5006;
        using var game = Driver.InFactory(prepare: () =>
        {
            WorkAt(1);
            ManagerModel.Instance.AddManager(Accountant);
            Model.SetManager(First, First, Accountant);
        });
        var (data, button) = (FirstLine, game.Find<ProcessPathLineObj>().lvUpButton.button);
        var cost = ProcessStationLvTable.Instance[First, 1].Cost;
        // Keeps the distinct amounts paid, so the smallest shows whether a level-up was ever free
        // and the largest what it costs otherwise.
        var paid = new SortedSet<long>();

        // The waiver comes by chance, hence many tries. Level and gold are put back each time, so
        // every click buys the same level and the gold missing from 100,000 is its price.
        for (var tries = 0; tries < 150; tries++)
        {
            (data.processStation[First], data.gold) = (1, 100_000);
            button.Click();
            paid.Add(100_000 - data.gold);
        }

        var cut = ManagerInterface.GetManagerEffectValue(First, First, FactoryStatusType.ProcessLvupPrice);
        // The cut is a percentage rounded before it is subtracted: a cost of 50 with a cut of 15
        // takes off 7.5, rounded to the even 8, and leaves 42.
        Assert.Equal((0, cost - (long)MathF.Round(cut * cost / 100f)), (paid.Min, paid.Max));
    }

    [Fact]
    public void ANoticeGreetsThePlayerOnce()
    {
        using var game = Driver.InFactory();
        (GameManager.Instance.cloudConfig.noticeCode, GameManager.Instance.cloudConfig.noticeInfo) = (5, "今晚维护");

        // The same notice code is met twice: the first arrival must show it, the second must not.
        foreach (var isNew in (bool[])[true, false])
        {
            MainPanel.LeaveFor(SceneNames.Factory(First));
            game.Wait(3);
            Assert.Equal(isNew, game.Sees("今晚维护"));
            // Closed by hand, so that a notice left open from the first pass cannot be taken for a
            // second greeting.
            UIManager.Instance.CloseUI(UINames.NoticePanel);
        }
    }

    [Theory]
    [InlineData(ProcessAreaDir.horizontal_left, -1)]
    [InlineData(ProcessAreaDir.horizontal_right, 1)]
    public void AHorizontalAreasPathRunsThroughItsFirstAndNewestBlock(ProcessAreaDir dir, int sign)
    {
        using var game = TestGame.WithModels();
        var area = new ProcessArea(Vector2.Zero, 1, dir);
        Node[] blocks = [new(), new(), new()];

        Array.ForEach(blocks, area.AddStation);

        // Between its entry and exit points the path names just the first and newest blocks; the
        // middle one lies on the straight stretch between them.
        Assert.Equal([blocks[0], blocks[2]], area.Waypoints.Skip(1).SkipLast(1));
        // The newest block lies further out on the side of the sign, left for -1 and right for 1,
        // while Y stays at 0.
        Assert.Equal((sign, 0f), (Math.Sign(blocks[2].X - blocks[1].X), blocks[2].Y));
        Assert.Equal(blocks[2].Position, area.targetPos.Position);
    }

    [Fact]
    public void TheMainLineWorksOnAfterAVisitToAnExtraFactory()
    {
        const int TeaShop = 1018;
        using var game = LineShowroom.Open(TeaShop, atTop: false, out _);
        game.Wait(10);

        game.Tap("返回");
        game.WaitForScene(SceneNames.Factory(First));

        var gold = Model.GetGold(First, First);
        // Gold must rise above the amount read after the return, so earnings from before the visit
        // cannot satisfy the wait.
        game.WaitUntil(() => Model.GetGold(First, First) > gold);
        Assert.Equal(First, FactoryInterface.Instance.CurLineId);
    }

    [Fact]
    public void AFirstFinalProductGoesIntoTheHandbook()
    {
        using var game = Driver.InFactory(prepare: () => Model.SetLineComplete(First, First));

        game.WaitUntil(() => game.IsOpen(UINames.NewProductUnlockPanel), 30);

        Assert.True(HandbookModel.Instance.IsUnlock(HandbookKind.Product, 1004));
    }

    [Theory]
    [InlineData(1015)]
    [InlineData(1026)]
    public void NothingSticksPilesUpOrSlipsPastAtTopLevels(int lineId)
    {
        var result = LineSoak.Run(lineId, minutes: 4);

        Assert.Empty(result.Faults);
        // At most one product in fifty may be unfinished when time runs out. The division drops
        // the remainder: 240 products allow 4, and fewer than 50 allow none.
        Assert.InRange(result.Unfinished, 0, result.Products / 50);
    }

    [Fact]
    public void EveryButtonOfEveryLineCanBeTappedBetweenTheHudsBarsAndColumns()
    {
        // Gathers the misses of all lines before asserting, so that one run names every hidden
        // button.
        List<string> hidden = [];
        foreach (var lineId in LineShowroom.LineIds())
        {
            foreach (var atTop in new[] { false, true })
            {
                using var game = LineShowroom.Open(lineId, atTop, out var line);
                game.Wait(3);
                var buttons = Sight.ControlsIn(line.Node).OfType<Button>().Where(button => !IsOnTheMove(button)).ToHashSet();
                var camera = CameraController.Main;
                camera.MoveToTopWithoutAni();
                // Steps the camera down by 1 and clamps the last step: with a lowest of -10, a
                // camera at -9.4 goes to -10 and not -10.4. The bottom position is the view's
                // lower edge, hence the added half height for the camera's centre.
                for (var lowest = camera.bottomPosY + Camera.OrthographicSize; ; camera.Node.Y = Math.Max(lowest, camera.Node.Y - 1))
                {
                    game.Wait(0.05);
                    // A button is cleared once a hit at its centre lands on it at some camera
                    // position; those left over were covered at every stop.
                    buttons.RemoveWhere(button => game.App.Pointer.HitTest(button.ScreenArea.Center)?.Node == button.Node);
                    if (camera.Node.Y <= lowest)
                        break;
                }

                hidden.AddRange(buttons.Select(button => $"{lineId}{(atTop ? " at the top" : "")}: {button.Node}"));
            }
        }

        Assert.Empty(hidden);
    }

    // Goods, porters, trucks and ducks pass under the bars on their way.
    static bool IsOnTheMove(Button button) =>
        button.Node.GetInParent<TestProduct>() is not null || button.Node.GetInParent<Worker>() is not null
        || button.Node.GetInParent<Truck>() is not null || button.Node.GetInParent<DuckAI1>() is not null;

    /// <summary>Puts the first line's first station to work at a level, with gold to spare.</summary>
    internal static void WorkAt(int lv)
    {
        // The level is written after Unlock, so it replaces whatever level the unlocking stored.
        FirstLine.Unlock(First);
        (FirstLine.processStation[First], FirstLine.gold) = (lv, 100_000);
    }

    static void Page(Driver game, int position)
    {
        // Positions count from 1, and the pause after the tap lets the page finish before the
        // caller looks at the scene.
        game.Tap(LineQuickToggle.NameOf(position));
        game.Wait(0.75);
    }
}
