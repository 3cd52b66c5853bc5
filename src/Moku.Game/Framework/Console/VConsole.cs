namespace MokuWorks.Framework;

/// <summary>A developer's log window over the game. Every line also goes to the run's log.</summary>
public sealed class VConsole : SingletonComponent<VConsole>
{
    const int CanvasOrder = 800;

    readonly Flow list = Kit.TightColumn();
    readonly Node panel = new();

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
        panel.Add(Kit.Card(Tone.Wood, Kit.List(list, 600), Kit.SmallButton("清空", Tone.Red).OnClick(OnBtnClear))).Hidden(),
        // On the bottom bar's free corner, clear of the foreman's dialog, the HUD's buttons and the hidden corner that flips it.
        Kit.SmallButton("控制台", Tone.Blue).OnClick(OnBtnShow).Dock(Side.BottomLeft, 16, 14));

    protected override void OnInitialize() => Active = false;

    static string Fill(string format, ReadOnlySpan<object?> values) => values.IsEmpty ? format : string.Format(format, values);

    static void Write(Action<string> log, string text, Tone tone)
    {
        log(text);
        Instance?.AddText(text, tone.Shade());
    }
}
