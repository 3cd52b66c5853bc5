using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The devices' levels; a row's id is the level.</summary>
public sealed class DeviceLvTable : TableBase<DeviceLvTable, DeviceLvTableItem>;

/// <summary>The chips that reaching a level takes; 0 in the row after the top.</summary>
public sealed class DeviceLvTableItem : TableItemBase
{
    public int Lv { get; init; }
    public int Exp { get; init; }
}
