using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>Gives the porters the duck skin that winning every level of the card game earns, and puts it on.</summary>
public sealed class DressPortersAsDucksCmd : ICommand<CmdResult>
{
    public CmdResult Do()
    {
        FactoryModel.Instance.HaveHamalSkin = true;
        SkinModel.Instance.ExchangeAndUse(SkinId.HAMAL_DUCK);
        return CmdResult.Ok();
    }
}
