using MokuWorks.Economy;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

// Leaders: their statuses, skills and stars.
public static partial class ManagerInterface
{
    /// <summary>The leader's statuses at a star without the handbook bonus, for previews.</summary>
    public static List<ManagerStatus> GetStatus(int managerId, int star) =>
        ValuesAt(managerId, star).ToList((text, value, _) => new ManagerStatus(text, value));

    /// <summary>The leader's status values as they act now; all 0 for id 0.</summary>
    public static StatusPair GetLeaderValues(int managerId) => managerId == 0
        ? default
        : ValuesAt(managerId, StarOf(managerId)).WithHandbookBonus(HandbookInterface.GetManagerEffect());

    public static List<ManagerStatusInfo> GetManagerEffect(int managerId) =>
        managerId == 0 ? [] : GetLeaderValues(managerId).ToList((text, value, type) => new ManagerStatusInfo(text, value, type));

    public static List<ManagerStatusInfo> GetEffect(int factoryId, int lineId) =>
        GetManagerEffect(FactoryModel.Instance.GetManager(factoryId, lineId));

    public static int GetManagerEffectValue(int factoryId, int lineId, int type) =>
        GetLeaderValues(FactoryModel.Instance.GetManager(factoryId, lineId)).FirstOfType(type);

    public static int GetSkillCDReduce(int managerId) => GetLeaderValues(managerId).LastOfType(FactoryStatusType.ManagerSkillCooldown);

    public static int GetSkillDurationAdd(int managerId) => GetLeaderValues(managerId).LastOfType(FactoryStatusType.ManagerSkillDuration);

    public static int GetManagerSkillCD(int factoryId) => GlobalConfig.LeaderSkillCD - BestInFactory(factoryId, GetSkillCDReduce);

    public static int GetManagerSkillDuration(int factoryId) =>
        GlobalConfig.LeaderSkillDurationTime + BestInFactory(factoryId, GetSkillDurationAdd);

    /// <summary>The strongest running leader skill of a type; one fired on any line serves the whole factory.</summary>
    public static int GetManagerUsingSkillEffect(int factoryId, int lineId, int skillType)
    {
        int best = 0;
        foreach (var line in FactoryModel.Instance.GetBoughtLines(factoryId))
            if (RunningSkill(line) is { } skill && skill.Type == skillType)
                best = Math.Max(best, skill.Value);
        return best;
    }

    /// <summary>The skill of the line's own leader while it runs.</summary>
    public static (int Type, int Value)? GetManagerUsingSkillEffectInfo(int factoryId, int lineId) =>
        RunningSkill(FactoryModel.Instance.GetLineData(factoryId, lineId));

    /// <summary>Whether an owned leader has no line yet. Station managers share the store but are never posted to a line.</summary>
    public static bool HaveNoWorkingManager() =>
        ManagerModel.Instance.GetLeaderIds().Any(id => ManagerModel.Instance.GetLocation(id) == null);

    /// <summary>The fragments that the next star takes, or nothing at the top.</summary>
    public static (int ItemId, int Count)? GetUpgradeNeedChipInfo(int leaderId)
    {
        int nextStar = StarOf(leaderId) + 1;
        int count = LeaderLvTable.Instance.Has(nextStar) ? LeaderLvTable.Instance[nextStar].Exp : 0;
        return count == 0 ? null : (LeaderTable.Instance[leaderId].FragmentId, count);
    }

    public static bool IsMaxStar(int leaderId) => ManagerModel.Instance.HaveManager(leaderId) && GetUpgradeNeedChipInfo(leaderId) == null;

    public static bool IsUpgradeChipEnough(int leaderId) =>
        GetUpgradeNeedChipInfo(leaderId) is { } need && InventoryModel.Instance.GetItemCount(need.ItemId) >= need.Count;

    public static bool ManagerCanUpgrade(int leaderId) =>
        ManagerModel.Instance.HaveManager(leaderId) && LeaderTable.Instance.Has(leaderId) && IsUpgradeChipEnough(leaderId);

    public static bool HaveManagerCanUpgrade() => ManagerModel.Instance.GetLeaderIds().Any(ManagerCanUpgrade);

    static int StarOf(int leaderId) => Math.Max(0, ManagerModel.Instance.GetStar(leaderId));

    static StatusPair ValuesAt(int leaderId, int star)
    {
        var row = LeaderTable.Instance[leaderId];
        return new StatusPair(
            row.StatusType1, row.StatusPara1 + star * row.StatusGrow1, row.StatusType2, row.StatusPara2 + star * row.StatusGrow2);
    }

    static int BestInFactory(int factoryId, Func<int, int> valueOfLeader) =>
        FactoryModel.Instance.GetFactoryManagers(factoryId).Select(valueOfLeader).Append(0).Max();

    // A swap can take the leader away while its skill still runs.
    static (int Type, int Value)? RunningSkill(LineData? line)
    {
        if (line is not { skillResidueTime: > 0, managerId: not 0 })
            return null;
        var leader = LeaderTable.Instance[line.managerId];
        return (leader.SkillType, leader.SkillValueOn(line.lineId));
    }
}

/// <summary>A leader's status at some star, as a preview shows it.</summary>
public readonly record struct ManagerStatus(string info, int value);

/// <summary>A leader's status as it acts, with its text.</summary>
public readonly record struct ManagerStatusInfo(string desc, int value, int type, bool isActive = false);
