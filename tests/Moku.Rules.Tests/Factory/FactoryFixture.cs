using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>A new game without a screen, and short ways to the states that the factory tests start from.</summary>
public abstract class FactoryFixture : IDisposable
{
    protected const int Farm = 1001;
    protected const int Cake = 1001;
    protected const int Burger = 1016;
    protected const int MilkTea = 1018;
    protected const int Leader = 5001;

    protected readonly RulesGame game = RulesGame.WithModels();

    protected static FactoryModel Model => FactoryModel.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The record of a line, which is bought first if need be.</summary>
    protected static LineData Line(int lineId)
    {
        int factoryId = FactoryTable.Instance.GetFactoryId(lineId);
        if (FbFactoryModel.IsFb(lineId))
            FbFactoryModel.Instance.Unlock(lineId);
        else
            new BuyLineCmd().Do(new(factoryId, lineId));
        return Assert.IsType<LineData>(Model.GetLineData(factoryId, lineId));
    }

    /// <summary>A list that gains an entry each time the message is sent.</summary>
    protected static List<MsgType> Heard(MsgType message)
    {
        List<MsgType> heard = [];
        MsgCenter.Instance.Register(message, () => heard.Add(message));
        return heard;
    }

    protected void SaveAndRestart()
    {
        Model.Save();
        game.Restart();
    }
}
