using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>In debug mode, a window over everything that opens at each error and lists them all with their stacks.</summary>
public sealed class ErrorLogOnGUIMyTools : SingletonComponent<ErrorLogOnGUIMyTools>
{
    // Above the advert cover too, so that an error during a video can still be read.
    const int CanvasOrder = 1100;
    static float ListWidth => Screen.Width - 2 * Kit.Gap;

    /// <summary>The frames of an entry's stack that are shown under its whole message: the place of the error and its nearest callers.</summary>
    const int EntryFrames = 5;

    readonly Flow m_logEntries = Kit.TightColumn();
    readonly Node window = new Node("Console").Fill().Hidden();
    internal readonly TextButton clearBtn = Kit.Button("Clear", Tone.Blue).Wide(200);
    internal readonly TextButton closeBtn = Kit.Button("Close", Tone.Red).Wide(200);

    // An error may come while the tree is being walked or drawn, so its entry waits for the frame step.
    readonly Queue<LogEntry> arrived = [];

    public static bool canShow { get => Permission.Instance.IsGiven; set => Permission.Instance.IsGiven = value; }

    protected override Node Layout() => Canvas.OnScreen(nameof(ErrorLogOnGUIMyTools), CanvasOrder, window.Add(
        Kit.Blocker().With(new Box(Tone.Wood.Fill())),
        Kit.Column(
            Kit.Row(Kit.Icon(Icons.Entry("debug"), 64), Kit.Title("Console")),
            Kit.Row(
                clearBtn.OnClick(m_logEntries.Node.Clear),
                closeBtn.OnClick(() => window.Active = false)),
            Kit.List(m_logEntries, Screen.Height - 240, ListWidth))));

    protected override void OnInitialize() => App.Current.Logged += Collect;

    protected override void OnDestroy() => App.Current.Logged -= Collect;

    protected override void OnUpdate()
    {
        while (arrived.TryDequeue(out var entry))
        {
            var text = new Label(Shown(entry), Styles.Fine with { Color = Palette.Bad });
            m_logEntries.Holding(Kit.Card(Tone.Paper, text.Wide(ListWidth - 70).Aligned(Side.Left)));
            window.Active = true;
        }
    }

    // The stack of an entry begins with its message, which may run over several lines; every line of it is kept.
    static string Shown(LogEntry entry)
    {
        var frames = 0;
        var lines = (entry.Stack ?? entry.Message).Split('\n')
            .Where(line => !line.TrimStart().StartsWith("at ", StringComparison.Ordinal) || ++frames <= EntryFrames);
        return string.Join('\n', lines).TrimEnd();
    }

    void Collect(LogEntry entry)
    {
        if (canShow && entry.Severity == Severity.Error)
            arrived.Enqueue(entry);
    }

    /// <summary>Whether the console may open in this run.</summary>
    sealed class Permission : Singleton<Permission>
    {
        public bool IsGiven { get; set; }
    }
}
