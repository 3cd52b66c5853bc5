using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Opens a factory, free of charge, once every line of the one before it is complete.</summary>
public sealed class BuyFactoryCmd : ICommand<CmdResult, int>
{
    public static int CheckCondition(int factoryId) =>
        FactoryInterface.Instance.IsAllLineMissionComplete(FactoryTable.Instance.GetPreFactoryId(factoryId))
            ? CmdCode.Success
            : CmdCode.NotAllLineMissionComplete;

    public CmdResult Do(int factoryId)
    {
        int code = CheckCondition(factoryId);
        if (code != CmdCode.Success)
            return CmdResult.Fail(code);
        FactoryModel.Instance.AddFactory(factoryId);
        FactoryInterface.Instance.NoteBoughtFactory(factoryId);
        return CmdResult.Ok();
    }
}
