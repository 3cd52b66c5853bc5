/*
 * Plays four mini-games with a simulated pointer and checks their scoring, endings, debug keys and
 * behaviour when closed or covered by another popup. Launch opens a panel and hands it a callback
 * that raises the shared finish count. Play repeats a move until the panel closes by itself, and
 * PlayToTheEnd also requires that exactly one finish was reported. The count is never reset within
 * a test, so a second launch adds to it.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The four mini-games, played with the pointer.</summary>
public sealed class MiniGameTests : IDisposable
{
    const string Instruction = "拖进烤炉，指针到绿色时拖上传送带";

    /// <summary>
    /// A pointer position, used as it stands, unlike the node positions that go through PointOf.
    /// </summary>
    static readonly Vector2 Conveyor = new(480, 930);

    readonly Driver game = Driver.InFactory();
    /// <summary>
    /// Raised only by the callback that Launch passes, so a game opened in another way leaves it at
    /// zero.
    /// </summary>
    int finishes;

    int DucksDone => game.All<MiniGameTarget>().Count(target => target.IsComplete);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachFeatherCountsOnceAndTheLastDuckEndsTheGame()
    {
        Launch(UINames.MiniGame1);
        Assert.True(game.Sees("帮3只鸭子"));
        Assert.Single(game.All<GestureHint>());

        var feather = game.Find<DuckFur>();
        var others = game.All<DuckFur>().Where(other => other != feather).ToList();
        // With the other feathers disabled, the second tap on the same spot cannot pluck a
        // neighbour. One of five feathers makes 20%; counting the same one twice would show 40%.
        others.ForEach(other => other.Enabled = false);
        game.Tap(PointOf(feather));
        game.Tap(PointOf(feather));
        game.Wait(0.6);
        Assert.True(game.Sees("20%"));
        Assert.Empty(game.All<GestureHint>());

        others.ForEach(other => other.Enabled = true);
        PlayToTheEnd(UINames.MiniGame1, PluckAll);
    }

    [Fact]
    public void AnAcceptedRequestOpensItsGameAndWaitsWithItsReward()
    {
        const int PluckRequest = 1002;
        TaskDelegateModel.Instance.AddDelegate(ProgressionLine.LineId, PluckRequest);
        game.Find<TaskDelegateUI>().UpdateView();
        game.Wait(1);
        game.Tap("接受");
        Assert.True(game.IsOpen(UINames.MiniGame1));
        // Uses Play rather than PlayToTheEnd, because the request opened this game without the
        // counting callback.
        Play(UINames.MiniGame1, PluckAll);

        // The game's end and its first pluck are saved at once: a kill right after loses neither.
        game.Restart(kill: true);
        game.WaitForFactory();
        Assert.True(TaskDelegateModel.Instance.IsShowMiniGame1Guide);
        game.Wait(1);
        game.Tap("领取");
        Assert.Equal(0, TaskDelegateModel.Instance.GetDelegateCount(ProgressionLine.LineId));
    }

    [Fact]
    public void ClosingCancelsWhatIsInFlightAndReopeningStartsAgain()
    {
        Launch(UINames.MiniGame1);
        for (var duck = 0; duck < 3; duck++)
        {
            game.Wait(0.7);
            game.Find<MiniGame1>().FinishTarget();
            // Finishing the same duck again must not count, so the total rises by one per round.
            // The wait before it gives the next duck time to take its place.
            game.Find<MiniGame1>().FinishTarget();
            Assert.Equal(duck + 1, DucksDone);
        }
        game.Tap(Kit.CloseButtonName);
        // Long enough for an ending already under way to arrive. None may: no finish is reported,
        // and the reopened game shows no finished duck and five feathers.
        game.Wait(3);
        Launch(UINames.MiniGame1);

        Assert.Equal((0, 0, 5), (finishes, DucksDone, game.All<DuckFur>().Count));
    }

    [Fact]
    public void APumpedDuckSinksAndPumpingPastTheEndDoesNothing()
    {
        Launch(UINames.MiniGame2);
        var bar = game.Find<MiniGame2>().Node.Require<Bar>();
        game.Tap(Control.Of<MiniGame2>(nameof(MiniGame2.btn)));
        game.Wait(0.8);
        // The single pump has partly sunk again by now; two seconds later nothing is left of it.
        Assert.InRange(bar.Value, 0.1f, 0.14f);
        game.Wait(2);
        Assert.Equal("0%", bar.Text);

        var lateInflations = 0;
        // Counts button presses that are logged once the finish has been reported. Play goes on
        // pumping until the panel closes, so the end phase is covered too.
        game.App.Logged += entry => lateInflations += finishes > 0 && entry.Message.StartsWith("点击了按钮", StringComparison.Ordinal) ? 1 : 0;
        PlayToTheEnd(UINames.MiniGame2, () => game.Tap(Control.Of<MiniGame2>(nameof(MiniGame2.btn))));
        Assert.Equal(0, lateInflations);
    }

    [Fact]
    public void AGameThatEndsUnderAnotherPopupClosesAfterIt()
    {
        Launch(UINames.MiniGame2);
        while (finishes == 0)
            game.Tap(Control.Of<MiniGame2>(nameof(MiniGame2.btn)));
        // Covers the finished game before it closes. Its own closing falls due during the wait,
        // yet after the confirmation no popup may be left.
        UIManager.Instance.ShowUI(UINames.DongyuanEarnPanel, 0);
        game.Wait(5);

        game.Tap("确定");

        Assert.Null(UIManager.Instance.TopPopup);
    }

    [Fact]
    public void StrokesThatBeginAnywherePaintTheDucksIn()
    {
        Launch(UINames.MiniGame3);
        game.Drag(new Vector2(100, 1000), new Vector2(600, 1000));
        Assert.Equal("0%", game.Find<MiniGame3>().Node.Require<Bar>().Text);

        var stroke = 0;
        PlayToTheEnd(UINames.MiniGame3, () =>
        {
            // Sweeps seven rows 55 apart, from 540 down to 870, and then begins again at 540, so
            // repeated strokes cover the height of the duck.
            var y = 540 + stroke++ % 7 * 55;
            game.Drag(new Vector2(170, y), new Vector2(580, y));
        });
    }

    [Fact]
    public void DucksScoreByTheirDonenessAndNoneIsServedAfterTheEnd()
    {
        Launch(UINames.MiniGame4);
        var ovens = game.All<MiniGame4Box>();
        Load(ovens[0]);
        // The second duck is dragged to an oven already in use; it must not end up in another one,
        // so only the first is occupied.
        Load(ovens[0]);
        Assert.Equal([false, true, true], ovens.Select(oven => oven.isEmpty));
        Serve(ovens[0]);
        // A duck served at once costs five points, but the total stops at zero instead of going
        // negative.
        Assert.True(game.Sees("-5分") && game.Sees("0/100"));

        // Stays in its oven through all four servings, so that one duck is left to serve after the
        // score is full. Each duck at level 3 brings 25, and four make 100.
        Load(ovens[2]);
        for (var served = 1; served <= 4; served++)
        {
            Load(ovens[0]);
            game.WaitUntil(() => ovens[0].Node.Require<MiniGame4Duck>().lv == 3);
            Serve(ovens[0]);
            Assert.True(game.Sees("+25分") && game.Sees($"{25 * served}/100"));
        }
        Serve(ovens[2]);
        Assert.True(game.Sees("100/100"));
        Load(ovens[1]);
        Assert.True(ovens[1].isEmpty, "a full score should leave the ovens cold until the game ends");
        Assert.False(game.Sees(Instruction), "the finish tip should not lie over the instruction");
        // Gives the ending time to run: one finish, and the panel closed by itself. The relaunch
        // then has to start from zero.
        game.Wait(2.5);
        Assert.Equal((1, false), (finishes, game.IsOpen(UINames.MiniGame4)));
        Launch(UINames.MiniGame4);
        Assert.True(game.Sees(Instruction) && game.Sees("0/100"));

        void Load(MiniGame4Box oven)
        {
            game.Drag(PointOf(game.Find<MiniGame4MaterialDuck>()), PointOf(oven));
            game.Wait(0.25);
        }

        void Serve(MiniGame4Box oven) => game.Drag(PointOf(oven), Conveyor);
    }

    /// <summary>
    /// Each row pairs a panel with its own restart key. The key is pressed first without debug
    /// mode, where the finished duck stays counted, and then with it, where the count falls to
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(UINames.MiniGame1, Key.A)]
    [InlineData(UINames.MiniGame2, Key.C)]
    public void TheRestartKeyWorksOnlyInDebugMode(string panel, Key key)
    {
        Launch(panel);
        game.Find<MiniGameBase>().FinishTarget();
        game.Press(key);
        Assert.Equal(1, DucksDone);

        GameManager.Instance.SetDebugMode();
        game.Press(key);
        Assert.Equal(0, DucksDone);
    }

    [Fact]
    public void TheDebugKeysEmptyTheOvensAndShowThePaintedDuck()
    {
        GameManager.Instance.SetDebugMode();
        Launch(UINames.MiniGame4);
        var oven = game.Find<MiniGame4Box>();
        game.Drag(PointOf(game.Find<MiniGame4MaterialDuck>()), PointOf(oven));
        // This key has no effect on the oven here but hides the painted duck in the third game, so
        // its meaning depends on the open panel.
        game.Press(Key.E);
        Assert.False(oven.isEmpty);
        game.Press(Key.D);
        Assert.True(oven.isEmpty);
        game.Tap(Kit.CloseButtonName);

        Launch(UINames.MiniGame3);
        var painted = game.Find<MiniGame3>().Node.Require<StateAnimator>();
        game.Press(Key.X);
        Assert.True(painted.Node.Active);
        game.Press(Key.E);
        Assert.False(painted.Node.Active);
    }

    [Fact]
    public void ADuckThatPaintsItselfCountsAndTheBrushComesBack()
    {
        Launch(UINames.MiniGame3);
        game.Find<MiniGame3>().DrawDuck();
        game.Wait(1.2);
        // Midway through, the duck is not yet counted and the brush is gone; 0.6 seconds later
        // both have changed together.
        Assert.Equal((0, 0), (DucksDone, game.All<MiniGame3Brush>().Count));

        game.Wait(0.6);
        Assert.Equal((1, 1), (DucksDone, game.All<MiniGame3Brush>().Count));
    }

    static Vector2 PointOf(IElement element) => Screen.FlipY(element.Node.ScreenPosition);

    void Launch(string panel)
    {
        UIManager.Instance.ShowUI(panel, new MiniGameParams(1, () => finishes++));
        game.Wait(0.5);
    }

    /// <summary>
    /// The feathers are looked up again on every move, so those of a following duck are plucked
    /// once it has arrived.
    /// </summary>
    void PluckAll() => game.All<DuckFur>().ForEach(fur => game.Tap(PointOf(fur)));

    void PlayToTheEnd(string panel, Action move)
    {
        Play(panel, move);
        Assert.Equal(1, finishes);
    }

    /// <summary>Keeps playing, through the finish too, until the panel closes by itself.</summary>
    void Play(string panel, Action move)
    {
        // The limit of 600 moves keeps a game that cannot end from looping forever; the check
        // below then fails instead.
        for (var moves = 0; moves < 600 && game.IsOpen(panel); moves++)
        {
            move();
            game.Step();
        }
        Assert.False(game.IsOpen(panel));
    }
}
