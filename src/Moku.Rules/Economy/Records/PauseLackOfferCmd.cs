using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Holds back the video offered when a currency runs short: for the longer pause once watched, the shorter once declined.</summary>
public sealed class PauseLackOfferCmd : ICommand<CmdResult, LackOfferPause>
{
    public CmdResult Do(LackOfferPause pause)
    {
        if (pause.watched)
            CDModel.Instance.ResetCurrencyLackAdTime(pause.currency);
        else
            CDModel.Instance.ResetCurrencyLackAdSkipTime(pause.currency);
        return CmdResult.Ok();
    }
}

/// <summary>The currency whose offer pauses, and whether its video was watched.</summary>
public sealed record LackOfferPause(CurrencyType currency, bool watched);
