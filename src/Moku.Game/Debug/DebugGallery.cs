/*
 * Scripts short visits to the debug panel, the error console and the test scenes. Each Gallery
 * attribute sets the starting conditions, and the method below it drives the game through taps,
 * typed text and keys. Some entries only wait a second, while those that start with a key go
 * through Press.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Debugging;

/// <summary>The debug panel, the error console and the developer's scenes.</summary>
static class DebugGallery
{
    [Gallery(Settle = 0.3f)]
    static void DebugPanel(Driver game)
    {
        GameManager.Instance.SetDebugMode();
        MsgCenter.Instance.Send(MsgType.TOLVEKTOLVEK);
        game.Tap("调试");
        // The type is written with its namespace because the method DebugPanel in this class hides
        // the short name in expressions.
        game.Tap(Control.Of<MokuWorks.Debugging.DebugPanel>(nameof(MokuWorks.Debugging.DebugPanel.gold)));
        game.Type("1000");
        game.Tap(MokuWorks.Debugging.DebugPanel.AddGoldBtn);
    }

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestUILine))]
    static void ErrorConsole(Driver game)
    {
        // The console goes onto the stage before the first error, since it hears the log only
        // after subscribing in OnInitialize. It also ignores errors that come while its canShow is
        // false.
        game.App.Stage.Add(new ErrorLogOnGUIMyTools());
        GameManager.Instance.SetDebugMode();
        Log.Error("缺少资源 Texture/UI/sample");
        Log.Error(new InvalidOperationException("这是一条示例异常"));
        // Empties the driver's own list, which is separate from the queue and entries that the
        // console keeps.
        game.Errors.Clear();
    }

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestAStar), Settle = 3)]
    static void TestAStar(Driver game)
    {
        game.Wait(1);
        game.Tap("0_0");
        game.Tap("4_4");
    }

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestAsync), Settle = 1)]
    static void TestAsync(Driver game) => game.Wait(1);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestFlyObj), Settle = 0.1f)]
    static void TestFlyObj(Driver game) => Press(game, Key.A);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestUILine), Settle = 1)]
    static void TestUILine(Driver game) => game.Wait(1);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestAI), Settle = 0.1f)]
    static void TestAI(Driver game) => Press(game, Key.A);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestMokuV2), Settle = 0.2f)]
    static void TestMokuV2(Driver game)
    {
        game.Wait(1);
        // Runs AttachEnlarged on the next tool. The tool index goes from 0 to 1, which picks tool
        // 1 % 3 + 1 = 2, and the size and the scale are both 1.25, so the picture is drawn at 1.25
        // × 1.25 = 1.5625 times its own size.
        game.Tap("放大附件");
    }

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestSpriteAttacher), Settle = 1)]
    static void TestSpriteAttacher(Driver game) => game.Wait(1);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestScene), Settle = 0.5f)]
    static void TestScene(Driver game)
    {
        // W plays idletomake on the left worker. The tap then launches the curved flight, in which
        // the flyer first grows for 0.4 seconds and only then moves.
        Press(game, Key.W);
        game.Tap("曲线飞行");
    }

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(ParMove), Settle = 2)]
    static void ParMove(Driver game) => game.Wait(1);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(ParMove2), Settle = 2)]
    static void ParMove2(Driver game) => Press(game, Key.A);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(ParTarget), Settle = 1.5f)]
    static void ParTarget(Driver game) => game.Wait(1);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(ParticleUIExample), Settle = 2)]
    static void ParticleUIExample(Driver game) => Press(game, Key.A);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TestParMove), Settle = 1)]
    static void TestParMove(Driver game) => Press(game, Key.D);

    [Gallery(GameStage.New, StartsInFactory = false, Scene = nameof(TaskPanel), Settle = 0.5f)]
    static void TaskPanel_Scene(Driver game) => game.Wait(1);

    /// <summary>
    /// The wait comes first because keys such as those of TestAI and TestScene exist only once
    /// Build has offered them.
    /// </summary>
    static void Press(Driver game, Key key)
    {
        game.Wait(1);
        game.Press(key);
    }
}
