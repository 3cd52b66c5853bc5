using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>Lays a mat under a station, and furnishes it wherever no Moku or manager stands yet.</summary>
public sealed class AreaScenery(AreaPlan plan) : Behaviour
{
    /// <summary>How far below a Moku's feet the foot of its bench is.</summary>
    const float BenchDrop = 0.56f;

    const float MatWidth = 540;
    const float MatTop = -0.2f;

    static readonly BoxStyle MatStyle = new(Color.White.WithAlpha(0.33f), 36) { Outline = Color.White.WithAlpha(0.5f), OutlineWidth = 5 };

    (int Blocks, bool HasManager)? shown;

    ProcessStationTableItem Station => ProcessStationTable.Instance[plan.ProcessId];

    public void Arrange(ProcessArea area, bool hasManager)
    {
        var blocks = area.stationCount;
        if (shown == (blocks, hasManager))
            return;

        shown = (blocks, hasManager);
        Node.Clear();
        Node.Add(Mat(area.bottom.LocalY));
        for (var block = 0; block < Math.Max(blocks, 1); block += 2)
            Node.Add(Prop(block).At((block == 0 ? plan.Home : -plan.Home) * LineSpots.VergeX, AreaPlan.YOf(block) - 0.4f));
        if (blocks == 0)
            Node.Add(Site().At(InPlaceOf(0)));
        if (blocks < 2)
            Node.Add((blocks == 1 ? Bystander() : Supplies()).At(plan.Home * 1.8f, plan.Manager.Y - 0.15f));
        if (blocks > 2 && blocks % 2 == 1)
            Node.Add(Prop(0).At(InPlaceOf(blocks) + new Vector2(0, 0.4f)));
        if (!hasManager)
            Node.Add((blocks == 0 ? Bystander() : LineArt.Stock(Station.Output)).At(plan.Manager));
        UITool.Instance.ChangeLineSkip(Node, plan.LineId);
    }

    protected override Node Layout() => new Node().Sorted(Layers.Default);

    static Node Mat(float bottom) =>
        new Box(MatStyle).Sized(MatWidth, (MatTop - bottom) * Screen.PixelsPerUnit).At(0, (MatTop + bottom) / 2).Sorted(Layers.Floor, -1);

    /// <summary>The bench under its dust sheet, and behind it a Moku that dreams of what it will make there.</summary>
    Node Site()
    {
        var dreamer = new Rig("Rigs/Moku", "idle");
        dreamer.SetSlot("hat", Picture.At(plan.Art.Hat));
        var dream = new Sprite("Rigs/MoodBubble").Holding(LineArt.Piece(Station.Output).At(0, 0.45f));
        dream.Scaled(0.85f).At(-1.02f, 0.86f).LocalMoveYTo(0.94f, 0.9f).Eased(Ease.InOutSine).Yoyo();
        return new Node(nameof(Site), dreamer.At(-0.36f, 0.5f), new Sprite("Texture/Res/station_site"), dream).Scaled(-plan.Home, 1);
    }

    Node Bystander() => plan.Number == 1 ? new Sweeper(plan.Art.Hat) : Prop(1);

    // A later station's input is already stacked beside the one before it.
    Node Supplies() => plan.Number == 1 ? LineArt.Stock(Station.Input) : Prop(2);

    Node Prop(int turn) => new Sprite(plan.Art.Prop(plan.Number + turn)).Scaled(0.9f);

    Vector2 InPlaceOf(int block) => new(plan.SideOf(block) * 1.4f, AreaPlan.YOf(block) - BenchDrop);
}
