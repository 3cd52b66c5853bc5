using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Remembers the line to show when a factory's scene opens next.</summary>
public sealed class ViewLineCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int lineId)
    {
        FactoryModel.Instance.NowLineId = lineId;
        return CmdResult.Ok();
    }
}
