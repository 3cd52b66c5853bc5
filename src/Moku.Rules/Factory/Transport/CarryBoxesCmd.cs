using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>A porter takes boxes out of a line's storage at the average worth of those stored, rounded up; the extra data is that average.</summary>
public sealed class CarryBoxesCmd : BookkeepingCmd, ICommand<CmdResult, CarriedBoxes>
{
    public CmdResult Do(CarriedBoxes carried)
    {
        var (factoryId, lineId, count) = carried;
        var model = FactoryModel.Instance;
        var stored = model.GetStorageBoxCount(factoryId, lineId);
        var average = stored == 0 ? 0 : int.CreateSaturating(MathF.Ceiling((float)model.GetStoragePrice(factoryId, lineId) / stored));
        model.TransFromTransStation(factoryId, lineId, int.CreateSaturating((long)count * average), count);
        return CmdResult.Ok(average);
    }
}

/// <summary>The line, and how many boxes the porter takes.</summary>
public sealed record CarriedBoxes(int factoryId, int lineId, int count);
