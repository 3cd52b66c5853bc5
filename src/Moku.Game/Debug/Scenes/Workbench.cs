using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>A developer's scene for one experiment: a line's empty room under a title, with buttons and the log at its foot.</summary>
public abstract class Workbench(string title, string hint, int lineId) : DevScene
{
    /// <summary>Behind the panels, which some experiments open.</summary>
    const int CanvasOrder = -1;

    const int ButtonsPerRow = 3;

    readonly Flow controls = Kit.TightColumn();
    readonly Flow foot = Kit.Column();

    protected LineArt Art => new(lineId);

    /// <summary>The camera, which takes the room along when it moves.</summary>
    protected Camera View { get; } = new();

    /// <summary>The screen canvas, for what is laid out in pixels.</summary>
    protected Node Overlay { get; } = Canvas.OnScreen("UICamera", CanvasOrder);

    /// <summary>Sets the experiment up. The log view already listens.</summary>
    protected abstract void Build();

    /// <summary>Adds a button, and a key that does the same.</summary>
    protected void Offer(string text, Action action, Key? key = null)
    {
        var button = Kit.SmallButton(key is null ? text : $"{text} [{key}]", key is null ? Tone.Blue : Tone.Go).Wide(228).OnClick(action);
        if (controls.Node.Children is [] or [.., { Children.Count: ButtonsPerRow }])
            controls.Holding(Kit.TightRow());
        controls.Node.Children[^1].Add(key is { } shortcut ? button.With(new KeyShortcut(shortcut, action)) : button);
    }

    /// <summary>A picture in the scene that fills a square of some pixels.</summary>
    protected static Image Prop(string picture, float size) => Kit.Icon(picture, size).Sorted(Layers.Product);

    /// <summary>The line's worker at its first bench.</summary>
    protected SkeletonAnimationController Worker()
    {
        var worker = new SkeletonAnimationController("Rigs/Worker", "idle", "sk1");
        Equip(worker.GetSkeleton());
        return worker;
    }

    protected void Equip(Rig worker)
    {
        worker.SetSlot("bench", Picture.At(Art.Machine(1)));
        worker.SetSlot("tool", Picture.At(Art.Tool(1)));
        worker.SetSlot("hat", Picture.At(Art.Hat));
    }

    protected sealed override Node Layout()
    {
        var room = new Node(
            "Room",
            new Image(Art.Floor, ImageFit.Tile).Sized(Screen.Width, Screen.Height),
            new Sprite(Art.Wall).At(0, Camera.OrthographicSize),
            new Sprite(Art.Prop(0)).At(-3.05f, 1.6f),
            new Sprite(Art.Prop(1)).At(3.05f, 1.6f));
        var heading = new Image("Texture/UI/ribbon").Holding(Kit.Title(title).Sized(350, 60).At(0, 5));
        Overlay.Add(Kit.TightColumn(heading, Kit.Bubble(Kit.Body(hint))).Dock(Side.Top, 0, -40), foot.Dock(Side.Bottom, 0, Kit.Gap));
        return new Node("", View.Holding(room.Sorted(Layers.Backdrop)), Overlay);
    }

    protected sealed override void OnReady()
    {
        foot.Holding(controls, new LogView());
        Build();
    }
}
