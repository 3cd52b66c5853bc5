using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Grants what lay in the winning pit, multiplied after a video, and ends the hunt; a dig claimed before fails.</summary>
public sealed class ClaimTreasureCmd : ICommand<CmdResultWithReward, TreasureClaim>
{
    public CmdResultWithReward Do(TreasureClaim claim) =>
        claim.dig.IsClaimed ? CmdResultWithReward.Fail() : CmdResultWithReward.Granted(claim.dig.Claim(claim.afterAd));
}

/// <summary>The dig to claim, and whether a video was watched for it.</summary>
public sealed record TreasureClaim(TreasureDig dig, bool afterAd);
