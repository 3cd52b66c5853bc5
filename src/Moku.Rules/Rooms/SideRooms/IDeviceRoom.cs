namespace MokuWorks.Rooms;

/// <summary>A side room, as the commands, panels and scenes that serve both rooms see it.</summary>
public interface IDeviceRoom
{
    /// <summary>The business level has opened the room.</summary>
    bool IsUnlock { get; }

    /// <summary>Every device of the room, built or not.</summary>
    IReadOnlyList<RoomDeviceTableItem> Devices { get; }

    /// <summary>How busy the room is with the devices built so far.</summary>
    RoomNpcTableItem Customers { get; }

    /// <summary>A device is left to build and the tokens pay for it; the room may still be closed.</summary>
    bool CanAffordNextDevice { get; }

    int GetBuildCount();

    /// <summary>How many of the built devices draw customers.</summary>
    int GetDeviceCount();

    /// <summary>The price of the next device when so many are built.</summary>
    int GetBuildCost(int buildCount);

    bool IsUnlockedDevice(int deviceId);

    void UnlockDevice(int deviceId);
}
