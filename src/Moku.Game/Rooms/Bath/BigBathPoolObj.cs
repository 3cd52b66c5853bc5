namespace MokuWorks.Rooms;

/// <summary>The pool, whose two groups of seats show a bather for each customer in it.</summary>
public sealed class BigBathPoolObj(int id) : BathDeviceObj(id, 2 * GroupCapacity)
{
    const int GroupCapacity = 2;

    /// <summary>The figure at the back; the two after it are alternatives for the front seat.</summary>
    const int BackFigure = 0;
    const int FiguresInGroup = 3;

    static readonly Group[] Groups = [new("groupA", -RoomPlan.GridSize, FirstBather: 1), new("groupB", RoomPlan.GridSize, FirstBather: 4)];

    readonly Dictionary<RoomNpc, Group> curGroupDic = [];
    readonly Dictionary<RoomNpc, int> npcUsedDeviceDic = [];

    /// <summary>At full size the rim would reach into the aisles on both sides.</summary>
    protected override float FigureScale => 0.86f;

    public override Vector2 GetEnterPos(RoomNpc npc) => base.GetEnterPos(npc) + new Vector2(GroupOf(npc).EntryX, 0);

    public override void Reserve(RoomNpc npc)
    {
        if (curGroupDic.ContainsKey(npc))
        {
            Log.Info("已经预定了组");
            return;
        }

        base.Reserve(npc);
        curGroupDic[npc] = Rng.Pick(Array.FindAll(Groups, group => curGroupDic.Values.Count(group.Equals) < GroupCapacity));
    }

    public override void Run(RoomNpc npc)
    {
        base.Run(npc);
        var group = GroupOf(npc);
        var isFrontTaken = npcUsedDeviceDic.Any(bather => bather.Value != BackFigure && GroupOf(bather.Key) == group);
        var figure = isFrontTaken ? BackFigure : Rng.Range(BackFigure + 1, FiguresInGroup);
        if (npcUsedDeviceDic.TryAdd(npc, figure))
            Figure.GetSkeleton().SetSlot(group.Slot + figure, Picture.At($"Texture/Room/bather{group.FirstBather + figure}"));
        else
            Log.Info("已经使用了其他的设施");
    }

    public override void Release(RoomNpc npc)
    {
        base.Release(npc);
        if (npcUsedDeviceDic.Remove(npc, out var figure))
            Figure.GetSkeleton().SetSlot(GroupOf(npc).Slot + figure, null);
        curGroupDic.Remove(npc);
    }

    Group GroupOf(RoomNpc npc) => curGroupDic.GetValueOrDefault(npc, Groups[0]);

    sealed record Group(string Slot, float EntryX, int FirstBather);
}
