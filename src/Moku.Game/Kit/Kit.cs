using MokuWorks.Framework;

namespace MokuWorks.Ui;

/// <summary>The pieces that every screen is put together from. This part has the texts and pictures.</summary>
public static partial class Kit
{
    /// <summary>The width that a popup's content has.</summary>
    public const float ContentWidth = 560;

    /// <summary>A paragraph as wide as a popup, which wraps and grows downwards.</summary>
    public static Label Body(string text = "") => new Label(text, Styles.Body).Wide(ContentWidth);

    /// <summary>A paragraph of small print as wide as a popup.</summary>
    public static Label Note(string text = "") => new Label(text, Styles.Note).Wide(ContentWidth);

    public static Label Heading(string text = "") => new(text, Styles.Heading);

    /// <summary>Ink text that hugs its letters.</summary>
    public static Label Text(string text = "") => new(text, Styles.Body);

    public static Label Small(string text = "") => new(text, Styles.Small);

    /// <summary>Large white outlined text.</summary>
    public static Label Title(string text = "") => new(text, Styles.Title);

    /// <summary>White outlined text, for any background.</summary>
    public static Label Caption(string text = "") => new(text, Styles.Caption);

    public static Label Tiny(string text = "") => new(text, Styles.Tiny);

    /// <summary>A golden number.</summary>
    public static Label Amount(string text = "") => new(text, Styles.Amount);

    public static Label BigAmount(string text = "") => new(text, Styles.BigAmount);

    /// <summary>A picture in a square box.</summary>
    public static Image Icon(string? path, float size = 48) => new Image(path).Sized(size, size);

    /// <summary>A rig fitted into a box of some height, looping an animation.</summary>
    public static SkeletonGraphicController Figure(string rig, float height, string animation = "idle", string? skin = null) =>
        new SkeletonGraphicController(rig, animation, skin).Fitted(height);

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Image Rays(float size = 420) => Icon(Icons.Rays, size).With(new LightRotate(period: Icons.RaysTurn)).At(0, 0);

    /// <summary>The dot that says there is something to do; it starts hidden, on its parent's top right corner.</summary>
    public static Node RedDot()
    {
        var dot = new Box(Styles.Flat(Tone.Red) with { OutlineWidth = 3 }).Sized(26, 26);
        return dot.Holding(new Box(Color.White.WithAlpha(0.8f), 4).Sized(7, 7).At(-3, 3))
            .Named("RedDot").Pin(Side.TopRight, -6, -6).Hidden();
    }

    /// <summary>The one picture of every star in <see cref="Stars"/>.</summary>
    public const string StarPicture = "Texture/UI/xing1";

    /// <summary>A row of five stars, for <c>UITool.SetManagerIconStarAndGetStartViewCount</c>.</summary>
    public static Node Stars(float size = 32) => Flow.Row(0, [.. Enumerable.Range(0, 5).Select(_ => Icon(StarPicture, size).Node)]);
}
