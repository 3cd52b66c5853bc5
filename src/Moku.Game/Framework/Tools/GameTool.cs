namespace MokuWorks.Framework;

/// <summary>Conveniences over the engine.</summary>
public static class GameTool
{
    static readonly string[] KnownLanguages = ["AR", "FR", "DE", "ID", "IT", "JA", "KO", "PL", "PT", "RU", "ES", "TH", "TR", "UK", "VI"];

    public static Routine Delay(Component host, float second, Action cb) => host.After(second, cb);

    /// <summary>
    /// The local position that a child of <paramref name="to"/> needs in order to appear where <paramref name="from"/> does.
    /// </summary>
    public static Vector2 SwitchToRectTransform(Node from, Node to) => to.ToLocal(to.ScreenToWorld(from.ScreenPosition));

    public static void LoadSpriteFromStreamingAssets(Component host, string path, Action<Picture?> cb) =>
        host.NextFrame(() => cb(ResManager.Load<Picture>(Path.ChangeExtension(path, null))));

    public static void LoadFromStreamingAssets(string path, Action<string?> cb) =>
        Scheduler.NextFrame(() => cb(ResManager.LoadText(Path.ChangeExtension(path, null))));

    /// <summary>Runs an action once an animator is in a state and has finished moving.</summary>
    public static void AnimFinish(Component host, StateAnimator ani, string aniName, Action action) => host.NextFrame(() =>
    {
        if (ani.State == aniName && !ani.IsTweening())
            action();
        else
            AnimFinish(host, ani, aniName, action);
    });

    /// <summary>Whether the current press began on the interface.</summary>
    public static bool IsTouchedUI() => IsWidget(App.Current.Pointer.Target);

    public static bool IsPointerOverUIObject() => IsWidget(App.Current.Pointer.HitTest(App.Current.Pointer.Position));

    public static DateTime ConvertLongToDateTime(long timeStamp) => DateTimeTool.ConvertToDateTime(timeStamp);

    public static long ConvertDateTimeToLong(DateTime time) => DateTimeTool.ConvertToTimestamp(time);

    public static long GetNowTimestamp() => Clock.UnixSeconds;

    /// <summary>The two-letter code of the language in a locale name such as "zh_TW.UTF-8"; by default, the system's.</summary>
    public static string GetSystemLan(string? locale = null) =>
        (locale ?? Environment.GetEnvironmentVariable("LANG") ?? "").ToUpperInvariant().Split('_', '-', '.') switch
        {
            ["ZH", "TW" or "HK" or "HANT", ..] => "TW",
            ["ZH", ..] => "CN",
            [var language, ..] when KnownLanguages.Contains(language) => language,
            _ => "EN",
        };

    static bool IsWidget(PointerTarget? target) => target?.Node.GetInParent<Canvas>() is not null;
}
