using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>A device of a side room.</summary>
public abstract class RoomDeviceTableItem : TableItemBase
{
    /// <summary>The <see cref="Type"/> of a device that draws more customers.</summary>
    public const int CustomerType = 1;

    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string Icon { get; init; } = "";
    public int Type { get; init; }

    /// <summary>What a customer may say while using it.</summary>
    public string[] Dialog { get; init; } = [];

    public abstract string IconPath { get; }
}
