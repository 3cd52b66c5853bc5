using MokuWorks.Factory;

namespace MokuWorks.Scene;

/// <summary>The stretch of belt after a line's last station, where Mokus off duty try out what it makes.</summary>
public static class TastingCorner
{
    public const float Length = 1.7f;

    const float FeetY = -1.25f;
    const float TasterX = 1.08f;

    static readonly int[] SweetLines = [1001, 1002, 1018, 1019, 1023];
    static readonly int[] SavouryLines = [1016, 1022, 1026];

    /// <summary>Its top is on the node. The taster is far enough from the stations to keep out of their way.</summary>
    public static Node Build(AreaPlan plan)
    {
        var productId = ProcessStationTable.Instance[plan.ProcessId].Output;
        var side = plan.Home;
        var corner = new Node(nameof(TastingCorner), LineArt.Stock(productId).At(side * 2.25f, FeetY - 0.15f));
        Node companion = SavouryLines.Contains(plan.LineId) ? new MokuLajiao()
            : SweetLines.Contains(plan.LineId) ? new TestMokuEat()
            : new QicheMoku().Scaled(-side, 1);
        Node taster = SavouryLines.Contains(plan.LineId) || SweetLines.Contains(plan.LineId)
            ? new EatMokuAI(productId, new Vector2(-side * TasterX, 0))
            : new Rig("Rigs/Requester", "idle").Scaled(0.8f);
        return corner.Add(taster.At(side * TasterX, FeetY), companion.At(-side * 1.75f, FeetY));
    }
}
