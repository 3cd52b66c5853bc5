using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Economy;

/// <summary>What lies in a winning pit. It is rolled when the pit opens and can be claimed once.</summary>
public sealed class TreasureDig
{
    const int TalentRow = 3;
    const int RemouldRow = 4;
    const int FitnessRow = 5;

    readonly int _idx;

    public TreasureDig(int pit)
    {
        _idx = pit;
        var row = PickRow();
        List<TreasureRewardItemData> rewards =
        [
            new(row.Item, Roll(row.CountArea)),
            new(ItemType.AssetGold, ProgressionLine.GoldFor(Roll(GlobalConfig.TreasureGoldRewardArea))),
        ];
        var treasure = TreasureModel.Instance.GetRandomLockTreasure();
        if (treasure != TreasureModel.None)
            rewards.Add(new(treasure, 1, TreasureRewardItemType.Treasure));
        Rewards = rewards;
    }

    /// <summary>An item, gold and, until the collection is complete, a treasure.</summary>
    public IReadOnlyList<TreasureRewardItemData> Rewards { get; }

    public bool IsClaimed { get; private set; }

    /// <summary>Grants the rewards, ends the hunt and returns what to show. A second claim grants and returns nothing.</summary>
    public List<RewardItem> Claim(bool afterAd)
    {
        if (IsClaimed)
            return [];
        IsClaimed = true;
        TreasureModel.Instance.DigTreasure(_idx);
        var multiple = afterAd ? GlobalConfig.AdTreasureRewardMultiple : 1;
        var granted = Rewards.Select(reward => Grant(reward, multiple)).ToList();
        TreasureModel.Instance.FinishDig();
        return granted;
    }

    static RewardItem Grant(TreasureRewardItemData reward, long multiple)
    {
        if (reward.ItemType == TreasureRewardItemType.Treasure)
        {
            TreasureModel.Instance.AddTreasureItem(reward.ItemId);
            return reward.ToRewardItem();
        }
        var item = new RewardItem(reward.ItemId, int.CreateSaturating(reward.ItemCount * multiple));
        return RewardInterface.Instance.GiveReward(item, ProgressionLine.Target);
    }

    static TreasureRewardTableItem PickRow()
    {
        var rows = TreasureRewardTable.Instance.GetTB().Where(IsOpen).ToList();
        var id = DataTool.GetRandomValueByWeight(rows.ConvertAll(row => row.Id), rows.ConvertAll(row => row.Weight), TreasureModel.None);
        return TreasureRewardTable.Instance[id];
    }

    // A currency turns up only once there is something to spend it on.
    static bool IsOpen(TreasureRewardTableItem row) => row.Id switch
    {
        TalentRow => TalentModel.Instance.IsUnlocked(),
        RemouldRow => RemouldModel.Instance.IsUnlocked(),
        FitnessRow => FitnessRoomModel.Instance.IsUnlock || BathRoomModel.Instance.IsUnlocked(),
        _ => true,
    };

    static int Roll(IReadOnlyList<int> area) => Rng.Range(area[0], area[1] + 1);
}
