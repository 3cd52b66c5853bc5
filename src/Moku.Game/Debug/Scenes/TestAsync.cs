/*
 * Starts each experiment from a button as a task that nobody waits for, and sends one request at
 * once. The growing test is a chain: Init awaits TTT, which awaits Init2, whose task ends with the
 * tween, so Init3 logs only after two seconds.
 */
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.Debugging;

/// <summary>Tries awaiting: a request to the test server, a tween, and a turn of the main loop.</summary>
[Scene(nameof(TestAsync))]
public sealed class TestAsync() : Workbench("异步等待", "请求和动画都在等待，画面却不会卡住", 1009)
{
    const string HelloPath = "/tt/hello.json";
    const float GrowSeconds = 2;

    readonly SkeletonAnimationController obj = new("Rigs/Moku", "wave", "sprout");

    protected override void Build()
    {
        Node.Add(new Node("", obj).Scaled(1.5f).At(0, -1.8f));
        Offer("发送请求", () => Request().Forget());
        Offer("等待放大", () => Init().Forget());
        Offer("等待一帧", () => ATask().Forget());
        Request().Forget();
    }

    static async Task Request()
    {
        var server = GameSettings.Instance.TestServer;
        // With no server set, the address is just the path, and the answer registered here serves
        // it.
        if (server.Length == 0)
            App.Current.Http.Answer(HelloPath, """{ "hello": "moku" }""");
        var result = await App.Current.Http.GetAsync(server + HelloPath);
        Log.Info(result.Error ?? result.Text);
    }

    static async Task ATask()
    {
        var frame = Time.Frame;
        await Task.Yield();
        Log.Info($"第 {frame} 帧 → 第 {Time.Frame} 帧");
    }

    static void Init3() => Log.Info("33333");

    async Task Init()
    {
        if (await TTT())
            Init3();
    }

    async Task<bool> TTT()
    {
        await Init2();
        return true;
    }

    Task Init2()
    {
        // Turns the tween's callback into a task. The option keeps the code that awaits it from
        // running inside that callback.
        var grown = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Starting from scale 1 lets the growth be seen again at each press.
        obj.Scaled(1).ScaleTo(2, GrowSeconds).Then(grown.SetResult);
        return grown.Task;
    }
}
