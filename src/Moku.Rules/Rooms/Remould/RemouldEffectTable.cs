using System.Globalization;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The effects that the number of remoulds switches on, earliest first.</summary>
public sealed class RemouldEffectTable : TableBase<RemouldEffectTable, RemouldEffectTableItem>;

/// <summary>One effect.</summary>
public sealed class RemouldEffectTableItem : TableItemBase
{
    /// <summary>Takes <see cref="Value"/> as {0}.</summary>
    public string Desc { get; init; } = "";
    public int Value { get; init; }
    public int ActivateCount { get; init; }

    public string Description() => string.Format(CultureInfo.InvariantCulture, Desc, Value);
}
