using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Remembers the factory whose scene the game opened, which the next launch opens again.</summary>
public sealed class EnterFactoryCmd : BookkeepingCmd, ICommand<CmdResult, int>
{
    public CmdResult Do(int factoryId)
    {
        FactoryModel.Instance.NowFactoryId = factoryId;
        return CmdResult.Ok();
    }
}
