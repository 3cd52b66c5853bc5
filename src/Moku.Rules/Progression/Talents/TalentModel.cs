using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Talent points and the permanent bonuses bought with them.</summary>
public sealed class TalentModel() : BaseModel<TalentModel, TalentModelData>("Talent")
{
    public int Point => data.Point;

    public int UsedPoint => data.UsedPoint;

    public bool IsUnlocked() => FactoryModel.Instance.IsMissionComplete(GlobalConfig.TalentUnlockLine);

    public bool AllLvMax() => TalentTable.Instance.GetTB().All(talent => GetTalentLv(talent.Id) >= talent.MaxLv);

    public int GetTalentLv(int talentId) => data.Info.GetValueOrDefault(talentId);

    public int GetTalentValue(int talentId) => TalentTable.Instance[talentId].ValueAt(GetTalentLv(talentId));

    /// <summary>The price of the next upgrade of any talent, or <see cref="TalentUpgradeTable.SoldOut"/>.</summary>
    public int GetUpgradeNeedPoint() => TalentUpgradeTable.Instance[data.UpgradeCount].CostPoint;

    public bool CanUpgradeTalent(int talentId)
    {
        int price = GetUpgradeNeedPoint();
        return price != TalentUpgradeTable.SoldOut && Point >= price && GetTalentLv(talentId) < TalentTable.Instance[talentId].MaxLv;
    }

    public void UpgradeTalent(int talentId)
    {
        if (!CanUpgradeTalent(talentId))
            return;

        int price = GetUpgradeNeedPoint();
        data.UsedPoint += price;
        data.Info.Tally(talentId, 1);
        data.UpgradeCount++;
        AddPoint(-price);
    }

    /// <summary>Unlearns every talent, refunds its points and restarts the price list.</summary>
    public void ResetPoint()
    {
        int refund = data.UsedPoint;
        data.UsedPoint = 0;
        data.UpgradeCount = 0;
        data.Info.Clear();
        AddPoint(refund);
    }

    public void AddPoint(int points)
    {
        data.Point += points;
        MsgCenter.Instance.Send(MsgType.CHANGE_TALENT_POINT);
    }
}

/// <summary>The saved talents. Counts run from the last reset.</summary>
public sealed class TalentModelData : IModelData
{
    public int UpgradeCount;
    public int UsedPoint;
    public int Point;

    /// <summary>Levels by talent; a talent never upgraded is absent.</summary>
    public OrderedDictionary<int, int> Info = [];
}
