namespace MokuWorks.Hud;

/// <summary>Entries down one side of the HUD. They close up around hidden ones, and shrink together when too many show.</summary>
public sealed class EntryColumn(params Node[] entries) : Component
{
    public const float Width = 105;

    /// <summary>How far from the top of the screen the bubble of a new entry may reach at most: the foot of the wall, just above the
    /// sign of the line's first station at the line's top rest, on every line.</summary>
    public const float TipFoot = 480;
    const float Gap = 8;

    readonly Flow column = Flow.Column(Gap, entries);

    public IReadOnlyList<Node> Entries => column.Node.Children;

    /// <summary>Gives an entry as the target of a flight; a hidden one is first moved to where it is going to appear.</summary>
    public static Node LandingOf(Node entry)
    {
        if (!entry.Active && entry.Parent is { } siblings)
        {
            var above = siblings.Children.Take(entry.SiblingIndex)
                .Where(other => other is { Active: true, Floating: false })
                .Sum(other => other.Height + Gap);
            entry.LocalY = (siblings.Height - entry.Height) / 2 - above;
        }
        return entry;
    }

    protected override Node Layout() => new("", column);

    protected override void OnAttach() => column.With(new Refit(this));

    protected override void OnResized() => Fit();

    void Fit()
    {
        var scale = Math.Min(1, Node.Height / Math.Max(column.Node.Height, 1));
        column.Scaled(scale).Node.LocalY = (Node.Height - column.Node.Height * scale) / 2;
    }

    /// <summary>Hears the column grow and shrink.</summary>
    sealed class Refit(EntryColumn owner) : Component
    {
        protected override void OnResized() => owner.Fit();
    }
}
