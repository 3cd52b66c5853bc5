/*
 * Shows a greeting, a button and a text field over a flat background, and turns each input into a
 * log line. OnStart connects the handlers; a click, a submitted text and a turn of the wheel end
 * in Report, which also puts the words on screen. Leaving, returning and quitting go to the log
 * alone.
 */
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>A scene for trying a window by hand or by script: it answers a click, typing, pasting and the wheel, and logs each.</summary>
[Scene(Name)]
public sealed class WindowCheckScene : Component
{
    public const string Name = "WindowCheck";

    readonly Label echo = Kit.Title("你好，莫库！");
    readonly TextButton button = Kit.Button("点我");
    readonly TextField field = Kit.Field("输入文字后按回车");

    protected override Node Layout() => Canvas.OnScreen(
        Name,
        0,
        new Box(Styles.Flat(Tone.Teal, 0)).Fill(),
        Kit.Figure("Rigs/Moku", 240).At(0, 380),
        echo.At(0, 150),
        button.At(0, 0),
        field.At(0, -200));

    protected override void OnStart()
    {
        button.Clicked += Click;
        field.Submitted += Submit;
        App.Current.PauseChanged += away => Log.Info(away ? "Check: away" : "Check: back");
        App.Current.Quitting += () => Log.Info("Check: quit");
        Log.Info("Check: ready");
    }

    protected override void OnUpdate()
    {
        // Zero means that the wheel did not move in this update. A positive value counts as down,
        // so 1 gives "wheel down" and -1 "wheel up".
        if (App.Current.Pointer.Wheel != 0)
            Report(App.Current.Pointer.Wheel > 0 ? "wheel down" : "wheel up");
    }

    void Click()
    {
        AudioManager.Instance.PlayGetCoinSound();
        Report("click");
    }

    void Submit()
    {
        App.Current.Shell.Clipboard = field.Text;
        Report($"copied {field.Text}");
    }

    void Report(string what)
    {
        echo.Text = what;
        Log.Info($"Check: {what}");
    }
}
