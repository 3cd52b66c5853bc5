using MokuWorks.Ui;

namespace MokuWorks.Framework;

/// <summary>A developer's log window over the game. Every line also goes to the run's log.</summary>
public sealed class VConsole : SingletonComponent<VConsole>
{
    const int CanvasOrder = 800;
    const float ButtonWidth = 84;
    const float ButtonHeight = 28;
    const float ButtonX = 110;

    readonly Flow list = Kit.TightColumn();
    readonly Node panel = new();

    // A small tab that hangs from the top edge, left of the middle of the counters, where no screen has a control and the
    // guide's dialog never comes.
    readonly TextButton button = Kit.SmallButton("控制台", Tone.Blue).Sized(ButtonWidth, ButtonHeight);

    public static void Log(string format, params ReadOnlySpan<object?> values) => VLog(Fill(format, values));

    public static void Warn(string format, params ReadOnlySpan<object?> values) => VWarn(Fill(format, values));

    public static void Error(string format, params ReadOnlySpan<object?> values) => VError(Fill(format, values));

    public static void VLog(string text) => Write(Engine.Log.Info, text, Tone.Go);

    public static void VWarn(string text) => Write(Engine.Log.Warn, text, Tone.Gold);

    public static void VError(string text) => Write(Engine.Log.Error, text, Tone.Red);

    public void AddText(string text, Color color) =>
        list.Holding(new Label(text, Styles.Small with { Color = color }).Wide(Kit.ContentWidth - 30).Aligned(Side.Left));

    public void OnBtnShow() => panel.Active = !panel.Active;

    public void OnBtnClear() => list.Node.Clear();

    protected override Node Layout() => Canvas.OnScreen(
        nameof(VConsole),
        CanvasOrder,
        panel.Add(Kit.Card(Tone.Wood, Kit.List(list, 600), Kit.SmallButton("清空", Tone.Red).OnClick(OnBtnClear))).Hidden());

    // The button lies with the interface, under the mask of any popup, and the panel that it opens in front of everything.
    protected override void OnInitialize()
    {
        UIManager.Instance.tools.Add(button.OnClick(OnBtnShow).Dock(Side.Top, ButtonX, 0).Node);
        Active = button.Active = false;
    }

    protected override void OnEnable() => button.Active = true;

    protected override void OnDisable() => button.Active = false;

    protected override void OnDestroy() => button.Node.Destroy();

    static string Fill(string format, ReadOnlySpan<object?> values) => values.IsEmpty ? format : string.Format(format, values);

    static void Write(Action<string> log, string text, Tone tone)
    {
        log(text);
        Instance?.AddText(text, tone.Shade());
    }
}
