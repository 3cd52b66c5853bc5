/*
 * Drives the card-matching game with a simulated pointer, from the button in the factory to wins,
 * losses, tools, tickets and the level editor. Each test starts its own driver, mostly through
 * Enter, which sets the progress and the seed before the game scene opens; the properties then
 * look up the live field and panel through that driver. Take makes a deal predictable by renaming
 * uncovered cards just before tapping them, and Win builds on it to clear a whole field. The waits
 * let cards land and matches clear, so shortening one can change what a test observes.
 */
using MokuWorks.Debugging;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.MiniGames;
using MokuWorks.Scene;

namespace MokuWorks.Tests;

/// <summary>The card game, played with the pointer from the HUD's button on.</summary>
public sealed class CardGameTests : IDisposable
{
    const double AdvertPauseSeconds = 30;

    Driver? driver;

    /// <summary>
    /// Throws when a test touches the game before creating a driver, which happens in the test body
    /// because scene, progress and seed differ from test to test.
    /// </summary>
    Driver Game => driver ?? throw new InvalidOperationException("The game has not been entered.");

    CardField Field => Game.Find<CardField>();

    SheepCardPanel Panel => Game.Find<SheepCardPanel>();

    /// <summary>
    /// A lazy query that reads the box anew at each enumeration, so a test sees the present faces
    /// in box order; copy it to a list to keep one moment.
    /// </summary>
    IEnumerable<int> Box => Panel.cardBox.Cards.Select(card => card.Id);

    public void Dispose() => driver?.Dispose();

    [Fact]
    public void TheTwentiethLevelOpensTheGameWhoseFirstLevelAnyOrderOfTapsWins()
    {
        driver = Driver.InFactory(prepare: () =>
        {
            // Starts one level short of the twentieth, so the button is still absent at first and
            // the tap on the line's button brings the level that opens the game.
            FactoryModel.Instance.GetLineData(ProgressionLine.FactoryId, ProgressionLine.LineId)?.materialLv = 19;
            ProgressionLine.AddGold(100_000);
        });
        Assert.False(Game.Sees("爱消除"));
        Game.Tap("草莓园");
        Game.Wait(1.5);
        Assert.True(Game.Sees("莫库爱消除"));
        Game.Tap(Screen.Size / 2);
        Game.Wait(1.5);
        Game.Tap("爱消除");
        Game.WaitForScene(SceneNames.SheepCardScene);

        Game.Tap("开始挑战");
        Game.Wait(0.5);
        // Uncovered cards are searched again after every tap, because each card taken may free
        // others; the loop ends when the search returns null.
        while (Field.Cards.LastOrDefault(card => !Field.HadOver(card)) is { } card)
        {
            Game.Tap(PointOf(card));
            Game.Wait(0.35);
        }
        Game.Wait(0.6);

        Assert.True(Game.IsOpen(UINames.SheepCardFirstCompletePanel));
    }

    [Fact]
    public void WinningPaysGoldAndOnlyAFirstWinOpensTheNextLevel()
    {
        Enter();
        Game.Tap("开始挑战");
        // Read after the start, so the difference shown on the win panel is the pay for this win
        // alone.
        var gold = RewardPlay.Gold;
        Win();
        Assert.True(Game.IsOpen(UINames.SheepCardFirstCompletePanel) && Game.Sees($"x{RewardPlay.Gold - gold}"));
        Assert.False(Game.Sees("鸭鸭搬运工"));
        Game.Tap("太棒了");
        Assert.True(Game.Sees("第2关") && Game.Sees("2/3"));

        // The third circle is not open yet, so the tap leaves level 2 selected. The first circle
        // is open and lets level 1 be won again.
        Game.Tap(Game.All<SheepCardLevelCircleUI>()[2]);
        Assert.True(Game.Sees("第2关"));
        Game.Tap(Game.All<SheepCardLevelCircleUI>()[0]);
        Game.Tap("开始挑战");
        Win();
        Game.Tap("收下");
        Game.Tap(Control.Of<SheepCardPanel>(nameof(SheepCardPanel.returnBtn)));
        Game.WaitForScene(SceneNames.Factory(GlobalConfig.FirstFactoryId));
        Assert.True(Game.IsOpen(UINames.MainPanel));

        // A kill leaves only what was already saved. Two wins give a progress of 1 because the
        // second repeated level 1, and one ticket is left because each of the two starts took one
        // from three.
        Game.Restart(kill: true);
        Game.WaitForFactory();
        Assert.Equal((1, 1), (SheepCardModel.Instance.LevelProgress, SheepCardModel.Instance.Ticket));
    }

    [Fact]
    public void TheLastLevelWonByTapsDressesThePorters()
    {
        // The last level is won in about one deal of four by the measured greedy player; a fixed run of deals holds a win.
        var deals = 0;
        do
        {
            // Every deal needs a new driver with the next seed, and the previous one is disposed
            // first. Seeds 1 to 12 are fixed, so each run plays the same deals; if none is won,
            // the check after the loop fails.
            driver?.Dispose();
            Enter(won: 5, seed: ++deals);
            Game.Tap("开始挑战");
            Game.Wait(0.6);
            while (Field.Cards.Count > 0 && !Game.IsOpen(UINames.SheepCardFailPanel))
            {
                TapGreedily();
                Game.Wait(0.4);
            }
            Game.Wait(0.6);
        }
        while (Field.Cards.Count > 0 && deals < 12);

        Assert.True(Game.Sees("鸭鸭搬运工") && FactoryModel.Instance.HaveHamalSkin);

        Game.Tap("太棒了");
        Game.Tap(Control.Of<SheepCardPanel>(nameof(SheepCardPanel.returnBtn)));
        Game.WaitForScene(SceneNames.Factory(GlobalConfig.FirstFactoryId));
        var porter = Game.Find<Worker>().Node.Require<SkeletonAnimationController>();
        Assert.Equal(SkinTable.Instance[SkinId.HAMAL_DUCK].Value, porter.GetSkin());
    }

    [Fact]
    public void CoveredCardsStayAndTwoMatchesInFlightBothClear()
    {
        Enter(won: 1);
        Game.Tap("开始挑战");
        Game.Wait(0.5);
        var buried = Field.Cards.First(card => card.Place.Z == -1 && Field.HadOver(card));
        // Goes straight to the scene, so its own rule for covered cards is tested rather than
        // which card the pointer would hit.
        Game.Find<SheepCardScene>().ClickCard(buried);
        Assert.Empty(Box);

        Take(1, 1, 2, 2, 3);
        Game.Wait(0.5);
        // These two cards complete the 1s and the 2s back to back, so the second match starts
        // while the first is still in flight. Seven cards have gone in, six clear, and the lone 3
        // remains.
        Take(1, 2);
        Game.Wait(0.5);
        Assert.Equal([3], Box);
    }

    [Fact]
    public void EachToolWorksOnceAndAVideoRestoresIt()
    {
        Enter(won: 1);
        Game.Tap("开始挑战");
        var card = Field.Cards[^1];
        var resting = Field.Cards.Select(each => each.Place.Position).ToList();
        // Shows that the dealt card is still on its way. Undo must therefore return it to its
        // resting place, not to where it was when taken.
        Assert.NotEqual(resting[^1], card.Node.Position);
        Game.Find<SheepCardScene>().ClickCard(card);
        Game.Tap("撤销");
        Game.Wait(0.5);
        Assert.Equal(resting, Field.Cards.Select(each => each.Node.Position));
        Assert.Empty(Box);

        var faces = Field.Cards.Select(each => each.Id).ToList();
        Game.Tap("洗牌");
        Assert.NotEqual(faces, Field.Cards.Select(each => each.Id));
        // Equal once sorted: shuffling moves faces between cards but neither adds nor loses one,
        // so the deal still divides into the same matches.
        Assert.Equal(faces.Order(), Field.Cards.Select(each => each.Id).Order());

        Take(1, 2, 3, 4);
        // Moves the first three of 1, 2, 3, 4 aside and leaves 4 in the box. Tapping the second
        // spare card, the 2, puts it back behind the 4.
        Game.Tap("移出");
        Game.Wait(0.3);
        Game.Tap(Panel.spareArea.Cards[1]);
        Assert.Equal([4, 2], Box);
        Assert.All(Game.All<SheepCardOperBtn>(), tool => Assert.Equal(0, tool.Count));

        Game.Tap("撤销");
        // The video only restores the use, so the box is unchanged. The next tap undoes the last
        // move, and the 2 returns to the end of the spare row: 1, 3, 2.
        Game.TapVideo("确定");
        Assert.Equal([4, 2], Box);
        Game.Tap("撤销");
        Assert.Equal([1, 3, 2], Panel.spareArea.Cards.Select(spare => spare.Id));
    }

    [Fact]
    public void AFullBoxOffersOneReviveAndThenAReplayForATicket()
    {
        Enter(won: 2);
        // One ticket, which the start spends, so the later replay has none to use.
        SheepCardModel.Instance.data.ticket = 1;
        Game.Tap("开始挑战");
        Game.Wait(0.5);
        // Seven different faces fill the box without a match, which loses the game. Reviving takes
        // the first three out, so three more unmatched cards fill it again.
        Take(1, 2, 3, 4, 5, 6, 7);
        Game.Wait(0.6);
        Game.TapVideo("复活");
        Assert.Equal([4, 5, 6, 7], Box);

        Take(1, 2, 3);
        Game.Wait(0.6);
        Assert.False(Game.Sees("看一段视频"));
        Game.Tap("再来一局");
        Game.Wait(AdvertPauseSeconds);
        Game.Tap("领取");
        Game.WaitUntil(() => Game.Sees("3/3"));
        // With the tickets back at 3/3 the replay can start; it spends one and must begin with box
        // and spare row empty.
        Game.Tap("再来一局");
        Assert.True(Game.Sees("2/3"));
        Assert.Empty(Box.Concat(Panel.spareArea.Cards.Select(card => card.Id)));
    }

    [Fact]
    public void LeavingWhileCardsFlyOpensNoFailPanel()
    {
        Enter(won: 2);
        Game.Tap("开始挑战");
        Game.Wait(0.5);
        Take(1, 2, 3, 4);
        Game.Wait(0.5);
        // Brings the box to seven and leaves before the cards land. The two seconds that follow
        // are far more than the 0.6 after which a lost game offers its revive elsewhere.
        Take(5, 6, 7);
        Game.Tap(Control.Of<SheepCardPanel>(nameof(SheepCardPanel.returnBtn)));
        Game.Wait(2);

        Assert.False(Game.IsOpen(UINames.SheepCardFailPanel));
    }

    [Fact]
    public void TheEditorCountsWhatIsLeftOfATemplate()
    {
        driver = new Driver(new DriverOptions { Scene = nameof(LevelEditor) });
        Game.WaitUntil(() => Game.Sees("卡牌数量：27") && Game.Sees("可以发布"));
        Game.Tap(PointOf(Field.Cards[0]) + new Vector2(-20, 20));
        Assert.True(Game.Sees("卡牌数量：27"));
        // Removing the last card leaves 26, which does not divide into threes, while the count of
        // ordinary cards in the template stays at 27.
        Game.Tap(PointOf(Field.Cards[^1]));

        Assert.True(Game.Sees("卡牌数量：26") && Game.Sees("普通卡牌：27") && Game.Sees("不符合要求"));
        Assert.Contains(nameof(LevelEditor), DevScene.Names);
    }

    /// <summary>
    /// Node positions and pointer positions count the vertical axis from opposite ends, hence the
    /// flip.
    /// </summary>
    static Vector2 PointOf(SheepCard card) => Screen.FlipY(card.Node.ScreenPosition);

    /// <summary>
    /// The progress is set while the factory is being prepared, before the game scene reads it;
    /// won: 2 opens the third level. The fixed default seed makes the deal repeatable.
    /// </summary>
    void Enter(int won = 0, int seed = 1)
    {
        driver = Driver.InFactory(GameStage.Middle, () => SheepCardModel.Instance.data.levelProgress = won, new DriverOptions { Seed = seed });
        Game.Tap("爱消除");
        Game.WaitForScene(SceneNames.SheepCardScene);
    }

    /// <summary>Taps uncovered cards in quick succession, having given them these faces.</summary>
    void Take(params int[] faces)
    {
        foreach (var face in faces)
        {
            // Searched anew for each face, since the previous tap removed a card. No wait
            // separates the taps, so several cards can be in flight at once.
            var card = Field.Cards.Last(each => !Field.HadOver(each));
            card.ReId(face);
            Game.Tap(PointOf(card));
            Assert.False(card.Exists());
        }
    }

    /// <summary>Taps the uncovered card that the player of the difficulty measure would take, knowing only what is in sight.</summary>
    void TapGreedily()
    {
        var cards = Field.Cards;
        var free = cards.Where(card => !Field.HadOver(card)).ToList();
        // Copied once, because the lazy query would otherwise read the panel again for every card
        // being weighed.
        var box = Box.ToList();
        var card = free.MaxBy(card => CardDifficultyTests.Worth(box.Count, box.Count(face => face == card.Id),
            free.Count(other => other.Id == card.Id), cards.Count(other => CardDifficultyTests.Covers(card.Place, other.Place))));
        Game.Tap(PointOf(card!));
    }

    void Win()
    {
        Game.Wait(0.5);
        // The number of rounds is fixed before the first tap: 27 cards would give 9. Every card is
        // renamed to 1 as it is taken, so each round of three matches whatever was dealt.
        for (var matches = Field.Cards.Count / 3; matches > 0; matches--)
        {
            Take(1, 1, 1);
            Game.Wait(0.35);
        }
        Game.Wait(0.6);
    }
}
