using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Gives a factory its record when a line of it is laid out before it has one; one that has a record is left alone.</summary>
public sealed class OpenFactoryCmd : BookkeepingCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int factoryId)
    {
        if (FactoryModel.Instance.HaveFactory(factoryId))
            return CmdResult.Fail();
        Log.Info($"创建工厂{factoryId}");
        FactoryModel.Instance.AddFactory(factoryId);
        return CmdResult.Ok();
    }
}
