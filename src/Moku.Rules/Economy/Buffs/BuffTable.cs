using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The timed effects on a whole factory.</summary>
public sealed class BuffTable : TableBase<BuffTable, BuffTableItem>;

/// <summary>One buff: it adds <see cref="Para"/> to the effect kind <see cref="Type"/> for <see cref="Duration"/> seconds.</summary>
public sealed class BuffTableItem : TableItemBase
{
    public int Type { get; init; }
    public string Note { get; init; } = "";
    public int Para { get; init; }
    public int Duration { get; init; }
    public string Icon { get; init; } = "";
}
