/*
 * Stages screens of the mini-games and the card game by opening a panel or scene and then playing
 * it through the Driver with taps, drags and waits. Launch opens a mini-game on a table row;
 * EnterCards sets the card progress and enters the card scene, and Deal goes on from there into a
 * level. The waits let slides and tweens advance before the next input, so the order of steps
 * matters.
 */
using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The four mini-games, and the card game with its popups and its editor.</summary>
static class MiniGamesGallery
{
    [Gallery]
    static void MiniGame1() => Launch(UINames.MiniGame1, 3);

    [Gallery(Settle = 1.2f)]
    static void MiniGame1_Finish(Driver game)
    {
        Launch(UINames.MiniGame1, 1);
        // The number of rounds is read from row 1, the row launched above; change both together.
        for (var duck = 0; duck < MiniGame1Table.Instance[1].TargetCount; duck++)
        {
            game.Wait(0.7);
            game.All<DuckFur>().ForEach(fur => game.Tap(fur));
        }
    }

    [Gallery(Settle = 0.3f)]
    static void MiniGame2(Driver game)
    {
        Launch(UINames.MiniGame2, 1);
        game.Wait(0.5);
        // Each tap only launches a bubble, which takes a second to land, so the duck's size lags
        // behind the strokes.
        for (var stroke = 0; stroke < 7; stroke++)
            game.Tap(Control.Of<MiniGame2>(nameof(MokuWorks.MiniGames.MiniGame2.btn)));
    }

    [Gallery]
    static void MiniGame3(Driver game)
    {
        Launch(UINames.MiniGame3, 1);
        game.Wait(0.5);
        game.Drag(new Vector2(230, 800), new Vector2(480, 640));
    }

    [Gallery(Settle = 0.3f)]
    static void MiniGame4(Driver game)
    {
        Launch(UINames.MiniGame4, 1);
        foreach (var oven in game.All<MiniGame4Box>())
        {
            // Gives the raw duck time to slide back in, and staggers the ovens: the third starts
            // at least 2.4 seconds after the first, so their pointers differ.
            game.Wait(1.2);
            game.Drag(PointOf(game.Find<MiniGame4MaterialDuck>()), PointOf(oven));
        }
        game.Drag(PointOf(game.Find<MiniGame4Duck>()), new Vector2(480, 930));
    }

    [Gallery(Settle = 1.2f)]
    static void MiniGame4_Finish(Driver game)
    {
        Launch(UINames.MiniGame4, 1);
        game.Wait(0.5);
        var panel = game.Find<MiniGame4>();
        // Serves ducks of doneness 3 directly, without the ovens. The loop ends only if row 1
        // gives that doneness positive points.
        while (!game.Sees("100/100"))
            panel.ShowDeskDuck(3);
    }

    [Gallery(Settle = 1.2f)]
    static void MiniGame4_Hint() => Launch(UINames.MiniGame4, 1);

    [Gallery]
    static void SheepCardPanel(Driver game) => EnterCards(game, won: 3);

    [Gallery]
    static void SheepCardScene(Driver game)
    {
        Deal(game, 6);
        var field = game.Find<CardField>();
        // Picks the last card that no other covers. The search is repeated for each move because
        // every tap can uncover others.
        for (var move = 0; move < 5; move++)
            game.Tap(PointOf(field.Cards.Last(card => !field.HadOver(card))));
        game.Tap("移出");
    }

    [Gallery]
    static void SheepCardScene_ToolVideo(Driver game)
    {
        Deal(game, 2);
        game.Tap("洗牌");
        game.Wait(0.6);
        game.Tap("洗牌");
    }

    [Gallery]
    static void SheepCardScene_Picnic(Driver game) => Deal(game, 1);

    [Gallery]
    static void SheepCardScene_Heart(Driver game) => Deal(game, 2);

    [Gallery]
    static void SheepCardScene_Diamond(Driver game) => Deal(game, 3);

    [Gallery]
    static void SheepCardScene_Butterfly(Driver game) => Deal(game, 4);

    [Gallery]
    static void SheepCardScene_Castle(Driver game) => Deal(game, 5);

    [Gallery]
    static void SheepCardFirstCompletePanel(Driver game)
    {
        // Progress stands one level short of the end before the last level is settled: with 10
        // levels, 9 are won and level 10 is settled.
        EnterCards(game, won: SheepCardLevelTable.Instance.Count - 1);
        SheepCardRewards.Settle(SheepCardLevelTable.Instance.Count);
    }

    [Gallery]
    static void SheepCardGoldRewardPanel() => UIManager.Instance.ShowUI<int[]>(UINames.SheepCardGoldRewardPanel, [600]);

    [Gallery]
    static void SheepCardRewardPanel() => UIManager.Instance.ShowUI(UINames.SheepCardRewardPanel);

    [Gallery]
    static void SheepCardFailPanel(Driver game)
    {
        Deal(game, 5);
        var field = game.Find<CardField>();
        // Taps uncovered cards without trying to match them. Last throws when no card qualifies,
        // so the level must be lost before the field runs out.
        while (!game.IsOpen(UINames.SheepCardFailPanel))
            game.Tap(PointOf(field.Cards.Last(card => !field.HadOver(card))));
    }

    [Gallery]
    static void SheepCardTicketPanel() => UIManager.Instance.ShowUI(UINames.SheepCardTicketPanel);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(LevelEditor))]
    static void LevelEditor(Driver game)
    {
        // The editor's text must be on screen before its button can be tapped.
        game.WaitUntil(() => game.Sees("卡牌数量"));
        game.Tap("上一个");
    }

    /// <summary>
    /// The Driver takes points whose y runs opposite to that of ScreenPosition.
    /// </summary>
    static Vector2 PointOf(IElement element) => Screen.FlipY(element.Node.ScreenPosition);

    static void Launch(string panel, int row) => UIManager.Instance.ShowUI(panel, new MiniGameParams(row));

    static void EnterCards(Driver game, int won)
    {
        // Set before the tap, so that the scene already opens with this progress.
        SheepCardModel.Instance.data.levelProgress = won;
        game.Tap(nameof(SheepCardBtn));
        game.WaitForScene(SceneNames.SheepCardScene);
    }

    static void Deal(Driver game, int level)
    {
        // Levels count from 1 and won is the number of levels before this one, so Deal(game, 5)
        // enters with 4 won.
        EnterCards(game, won: level - 1);
        game.Tap("开始挑战");
        game.Wait(0.5);
    }
}
