using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>A station's place for a manager. The manager's stand appears once all the stations that it covers are unlocked.</summary>
public sealed class ManagerSlot(int lineId, Predicate<LineManagerTableItem> isHere) : Behaviour
{
    readonly LineManagerTableItem? row = LineManagerTable.Instance.GetLineManagers(lineId)?.Find(isHere);

    /// <summary>Whether the line has a manager for this place at all; extra lines have none.</summary>
    public bool IsPlanned => row is not null;

    public bool IsShown => Node.Children.Count > 0;

    protected override void OnCreate()
    {
        Listen(MsgType.PROCESS_UNLOCK, SetManagerObject);
        SetManagerObject();
    }

    void SetManagerObject()
    {
        if (row is null || IsShown || !row.ProcessStationId.All(IsUnlocked) || !(row.MaterialStation || IsUnlocked(row.Location)))
            return;

        // A processing station's card stands above its manager's, and its level-ups throw gifts from the card towards the belt: on the
        // left of the belt they would land where the badge stands on the right of the stand, so there it stands on the left.
        var stand = new ManagerObject(!row.MaterialStation && Node.LocalX < 0 ? -1 : 1);
        Node.Add(stand);
        stand.Init(LinePrefab.Of(Node).FactoryId, lineId, row.ManagerId);
    }

    bool IsUnlocked(int processId) => FactoryModel.Instance.IsUnlockProcessStation(lineId, processId);
}
