namespace MokuWorks.Scene;

/// <summary>Furnishes the floor of an area wherever no Moku or manager stands yet.</summary>
public sealed class AreaScenery(AreaPlan plan) : Behaviour
{
    const string SitePicture = "Texture/Res/station_site";

    /// <summary>How far below a Moku's feet the foot of its bench is.</summary>
    const float BenchDrop = 0.56f;

    (int Blocks, bool HasManager)? shown;

    public void Arrange(int blocks, bool hasManager)
    {
        if (shown == (blocks, hasManager))
            return;

        shown = (blocks, hasManager);
        var station = ProcessStationTable.Instance[plan.ProcessId];
        Node.Clear();
        for (var block = 0; block < Math.Max(blocks, 2); block++)
            Node.Add(Prop(block).At(VergeSide(block) * LineSpots.VergeX, AreaPlan.YOf(block) - 0.4f));

        if (blocks == 0)
            Node.Add(new Sprite(SitePicture).At(InPlaceOf(0)));
        if (blocks < 2)
            Node.Add(LineArt.Stock(station.Input).At(plan.Home * 1.5f, plan.Manager.Y));
        if (blocks > 2 && blocks % 2 == 1)
            Node.Add(LineArt.Stock(station.Input).At(InPlaceOf(blocks) + new Vector2(0, 0.3f)));
        if (!hasManager)
            Node.Add((blocks == 0 ? Prop(2).Node : LineArt.Stock(station.Output)).At(plan.Manager));
        UITool.Instance.ChangeLineSkip(Node, plan.LineId);
    }

    protected override Node Layout() => new Node().Sorted(Layers.Default);

    Sprite Prop(int block) => new Sprite(plan.Art.Prop(2 * plan.Number + block)).Scaled(0.9f);

    int VergeSide(int block) => block % 2 == 0 ? plan.Home : -plan.Home;

    Vector2 InPlaceOf(int block) => new(plan.SideOf(block) * 1.55f, AreaPlan.YOf(block) - BenchDrop);
}
