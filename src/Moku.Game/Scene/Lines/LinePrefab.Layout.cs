/*
 * Builds the node tree of a line and stretches its belt. The constructor needs only the line id,
 * which picks the art. Layout then hangs wall and floor in a backdrop and the working parts in
 * lineView, which stays hidden until ShowLineView turns it on. UpdatePos calls StretchBelt
 * whenever the chain of segments is laid anew.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

// The one template of all lines: the belt runs down the middle, between the line's own wall, floor and props.
public sealed partial class LinePrefab
{
    public const string TemplatePrefix = "Prefabs/Lines/LinePrefab";

    const float BeltTop = -4.5f;

    /// <summary>Longer than any line grows.</summary>
    const float FloorLength = 60;

    readonly LineArt art;
    readonly Node lineView = new Node(nameof(lineView)).Sorted(Layers.Worker).Hidden();
    readonly Node unlockView = new Node(nameof(unlockView)).Hidden();
    readonly LineUnlockView buildView = new();
    readonly Image belt = new Image(null, ImageFit.Tile).With(new LineSkinCmpt()).Sorted(Layers.Line);
    readonly MovingLinesObject beltMarks = new();
    readonly MaterialPathLIneObj MaterialObj;
    readonly BoxStation BoxObj = new();

    /// <summary>Where the box station takes the items over, and the boxes made of them ride.</summary>
    public Node Packing => BoxObj.Node;

    LinePrefab(int lineId)
    {
        art = new LineArt(lineId);
        MaterialObj = new MaterialPathLIneObj(lineId);
    }

    protected override Node Layout()
    {
        var site = new LineSite(art.LineId, new Node("Head"), new Node("Yard").Sorted(Layers.Worker));
        LineFixtures.Furnish(site);
        lineView.Add(belt, beltMarks, MaterialObj, site.Head, BoxObj.At(0, LineSpots.HeadEnd).Holding(site.Yard));

        unlockView.Sorted(Layers.Default).Add(
            new Sprite("Texture/Res/line_site").At(0, -9.8f),
            new Rig("Rigs/Moku", "wave", "helmet").At(-1.1f, -11.2f),
            new Rig("Rigs/Moku", "speak", "helmet").At(0.5f, -11.3f));

        // The floor hangs from its middle: -4.4 + 0.1 - 30 puts that at -34.3, so its top edge
        // lies at -4.3 and overlaps the wall's foot by 0.1.
        var floor = new Image(art.Floor, ImageFit.Tile).Sized(Screen.Width, FloorLength * Screen.PixelsPerUnit);
        var backdrop = new Node("Backdrop", floor.At(0, LineSpots.WallFoot + 0.1f - FloorLength / 2), new Sprite(art.Wall));
        return new Node($"Line{art.LineId}", backdrop.Sorted(Layers.Backdrop), lineView, unlockView, buildView.At(0, -7.4f))
            .With(linePathRootObj);
    }

    [Template(TemplatePrefix + "{0}")]
    static LinePrefab? Template(int lineId) => LineTable.Instance.Has(lineId) ? new LinePrefab(lineId) : null;

    /// <summary>
    /// Takes the belt's end in world units. With the line at height 0 and an end at -10.5, the belt
    /// covers 6 units from -4.5 and is centred at -7.5; its size is in pixels, hence the factor.
    /// </summary>
    void StretchBelt(Vector2 end)
    {
        var start = Node.ToWorld(new Vector2(0, BeltTop));
        belt.Sized(LineArt.BeltWidth, (start.Y - end.Y) * Screen.PixelsPerUnit).Node.Position = (start + end) / 2;
        beltMarks.ShowLines([new MovingLinePathInfo(start, end, isHorizontal: false)]);
    }
}
