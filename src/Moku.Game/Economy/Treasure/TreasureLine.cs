using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>A line's three pits, of which those not yet dug show while the hunt is on that line.</summary>
public sealed class TreasureLine(int lineId, IReadOnlyList<Vector2> places) : Behaviour
{
    readonly List<TreasureObj> pits = [.. places.Select((place, i) => new TreasureObj(lineId, i + 1).At(place))];

    protected override Node Layout() => new("", [.. pits.Select(pit => pit.Node)]);

    protected override void OnCreate()
    {
        Listen(MsgType.SHOW_TREASURE_PIT, Check);
        Listen(MsgType.TREASURE_FINISH_DIG, Check);
        Check();
    }

    void Check()
    {
        foreach (var pit in pits)
            pit.Active = TreasureModel.Instance.LineId == lineId && TreasureModel.Instance.CanDig(pit.Idx);
    }
}
