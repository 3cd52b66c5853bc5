namespace MokuWorks.Ui;

// Rows, columns, cards, lists and the frames of whole panels.
public static partial class Kit
{
    public const float Gap = 20;
    public const float TightGap = 8;

    /// <summary>How much lower a popup over another popup stands than one alone.</summary>
    const float StackedPopupDrop = 90;

    public static Flow Row(params ReadOnlySpan<Node> children) => Flow.Row(Gap, children);

    public static Flow Column(params ReadOnlySpan<Node> children) => Flow.Column(Gap, children);

    /// <summary>A row of things that belong closely together, such as an icon and its number.</summary>
    public static Flow TightRow(params ReadOnlySpan<Node> children) => Flow.Row(TightGap, children);

    public static Flow TightColumn(params ReadOnlySpan<Node> children) => Flow.Column(TightGap, children);

    public static Flow Grid(int columns, params ReadOnlySpan<Node> children) => Flow.Grid(columns, new Vector2(12), children);

    /// <summary>A box of a fixed size whose children lie on top of each other, centred unless they are docked or placed.</summary>
    public static Node Stack(float width, float height, params ReadOnlySpan<Node> children) => new Node("", children).Sized(width, height);

    /// <summary>An outlined card that hugs a column of content.</summary>
    public static Flow Card(Tone tone, params ReadOnlySpan<Node> children) =>
        TightColumn(children).Padded(new Edges(16, 12, 16, 18)).With(new Box(Styles.Card(tone)));

    /// <summary>A recess as wide as a popup that hugs a column of content.</summary>
    public static Flow Well(params ReadOnlySpan<Node> children) =>
        Flow.Column(12, children).Padded(18).Wide(ContentWidth).With(new Box(Styles.Well));

    /// <summary>A recess that shows off a prize or a figure before turning rays.</summary>
    public static Node Showcase(params ReadOnlySpan<Node> children) =>
        Stack(ContentWidth, 280, new Node("", Rays()).Fill().Clipped()).Add(children).With(new Box(Styles.Well));

    /// <summary>A line as wide as a popup's recess, with one thing at its left end and one at its right.</summary>
    public static Node Line(Node left, Node right, float height = 64) =>
        Stack(ContentWidth - 40, height, left.Dock(Side.Left), right.Dock(Side.Right));

    /// <summary>A small capsule around a text: a state or a name.</summary>
    public static Flow Badge(Label text, Tone tone) =>
        TightRow(text).Padded(new Edges(14, 3)).With(new Box(Styles.Flat(tone, 99) with { OutlineWidth = 3 }));

    /// <summary>A speech bubble that hugs its content.</summary>
    public static Flow Bubble(params ReadOnlySpan<Node> children) =>
        TightColumn(children).Padded(new Edges(24, 16)).With(new Box(Styles.Flat(Tone.Paper, 26)));

    /// <summary>A recess as wide as a popup in which a column or grid scrolls.</summary>
    public static ScrollView List(Flow content, float height, float width = ContentWidth)
    {
        var view = new ScrollView(content.Padded(12)).Sized(width, height).With(new Box(Styles.Well));
        return view.Holding(new ScrollThumb(view));
    }

    /// <summary>The root of a panel: it covers the screen, and lets taps through where it has nothing.</summary>
    public static Node Page(params ReadOnlySpan<Node> children) => Stack(Screen.Width, Screen.Height, children);

    /// <summary>Covers its parent and swallows the taps meant for what lies behind.</summary>
    public static PointerTarget Blocker() => new PointerTarget().Named("Blocker").Fill();

    /// <summary>A popup: a wooden frame around a column of content on paper, under a ribbon with the title.</summary>
    public static Node Popup(string title, Node? closeButton, params ReadOnlySpan<Node> content) =>
        Popup(Title(title), closeButton, content);

    /// <summary>A popup that opens over another one, set lower, so that its close button does not lie on the other's.</summary>
    public static Node PopupOver(string title, Node? closeButton, params ReadOnlySpan<Node> content) =>
        Page(Frame(Title(title), closeButton, content).At(0, -StackedPopupDrop));

    /// <summary>A popup whose title changes.</summary>
    public static Node Popup(Label title, Node? closeButton, params ReadOnlySpan<Node> content) => Page(Frame(title, closeButton, content));

    /// <summary>
    /// A popup's frame alone, for a page that has more beside it. It widens for content beyond <see cref="ContentWidth"/>.
    /// </summary>
    public static Node Frame(Label title, Node? closeButton, params ReadOnlySpan<Node> content) =>
        HeadedFrame(new Image("Texture/UI/ribbon").Holding(title.Sized(350, 60).At(0, 5)), closeButton, content);

    /// <summary>A popup's frame under a heading of its own in place of the ribbon.</summary>
    public static Node HeadedFrame(Node heading, Node? closeButton, params ReadOnlySpan<Node> content)
    {
        var paper = new Box(Styles.Flat(Tone.Paper, 30)).Fill(new Edges(18, 18, 18, 28));
        var minimumWidth = new Node().Sized(ContentWidth, 0);
        var frame = Column([paper, minimumWidth, .. content, heading.Pin(Side.Top, 0, 4)]).Padded(new Edges(46, 50, 46, 54));
        frame.With(new Box(Styles.Card(Tone.Wood, 44) with { ShadeDepth = 12 })).Named("Frame");
        return closeButton is null ? frame : frame.Holding(closeButton.Pin(Side.TopRight, -16, -14));
    }
}
