using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>Counts the boxes of a truck's load as sold, for the line's tasks.</summary>
public sealed class LoadTruckCmd : BookkeepingCmd, ICommand<CmdResult, LoadedTruck>
{
    public CmdResult Do(LoadedTruck load)
    {
        LineTaskRecordModel.Instance.AddSellCount(load.lineId, load.boxes);
        return CmdResult.Ok();
    }
}

/// <summary>The line, and how many boxes the truck took.</summary>
public sealed record LoadedTruck(int lineId, int boxes);
