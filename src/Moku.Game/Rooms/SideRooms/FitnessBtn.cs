/*
 * Lights the dot of RoomEntryBtn when the next device is affordable in the fitness room, or in the
 * bath once it is unlocked.
 */
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The HUD's entry to both rooms.</summary>
public sealed class FitnessBtn() : RoomEntryBtn("fitness", "健身", SceneNames.FitnessRoom)
{
    protected override bool CanBuild =>
        BathRoomModel.Instance is { IsUnlock: true, CanAffordNextDevice: true } || FitnessRoomModel.Instance.CanAffordNextDevice;
}
