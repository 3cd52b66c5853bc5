using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>Pays the fitness tokens of a watched advert; the last advert of each round pays extra.</summary>
// The game's own name, misspelling included: keep it.
public sealed class ReceiveFinessTokenAdCmd : ICommand<CmdResultWithReward>
{
    public CmdResultWithReward Do()
    {
        var room = FitnessRoomModel.Instance;
        List<RewardItem> rewards = [new(ItemType.AssetFitnessToken, GlobalConfig.FitnessTokenAdReward)];
        room.AddAdCount();
        if (room.AdCount >= GlobalConfig.FitnessTokenExtraRewardAdCount)
        {
            rewards.Add(new(ItemType.AssetFitnessToken, GlobalConfig.FitnessTokenAdExtraReward));
            room.ResetAdCount();
        }

        room.AddToken(rewards.Sum(reward => reward.itemCount));
        return CmdResultWithReward.Granted(rewards);
    }
}
