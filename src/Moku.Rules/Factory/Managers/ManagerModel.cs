using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>The owned station managers and leaders, which share one store; their ids never overlap.</summary>
public sealed class ManagerModel() : BaseModel<ManagerModel, ManagerModelData>("Manager")
{
    public void AddManager(int managerId) => data.managers.TryAdd(managerId, new ManagerInfo());

    public bool HaveManager(int managerId) => data.managers.ContainsKey(managerId);

    public ManagerInfo? GetManagerInfo(int managerId) => data.managers.GetValueOrDefault(managerId);

    public List<int> GetManagerIds() => [.. data.managers.Keys];

    /// <summary>The owned leaders, without the station managers.</summary>
    public List<int> GetLeaderIds() => [.. data.managers.Keys.Where(id => LeaderTable.Instance.Has(id))];

    /// <summary>The leader's star, or -1 when it is not owned.</summary>
    public int GetStar(int managerId) => GetManagerInfo(managerId)?.star ?? -1;

    public int[]? GetLocation(int managerId) => GetManagerInfo(managerId)?.location;

    public int GetAllStarts() => data.managers.Values.Sum(manager => manager.star);

    public void AddStar(int leaderId) => data.managers[leaderId].star++;

    public void ManagerUpgrade(int managerId, int levels) => data.managers[managerId].Lv += levels;

    public void ManagerUse(int managerId, int factoryId, int lineId) => GetManagerInfo(managerId)?.location = [factoryId, lineId];

    public void UninstallManager(int managerId) => GetManagerInfo(managerId)?.location = null;

    /// <summary>One second of an owned station manager's cycle; its skill starts anew whenever the cool-down runs out.</summary>
    public void SkillCountDown(int managerId)
    {
        if (GetManagerInfo(managerId) is not { } manager)
            return;
        manager.SkillResidueCdTime = Math.Max(0, manager.SkillResidueCdTime - 1);
        manager.SkillResidueValidTime = Math.Max(0, manager.SkillResidueValidTime - 1);
        if (manager.SkillResidueCdTime > 0)
            return;
        var level = ManagerLvTable.Instance[managerId, manager.Lv];
        int cut = LineBonus.RemouldEffect(GlobalConfig.RemouldEffectManager);
        manager.SkillResidueCdTime = (int)MathF.Round((1 - cut / 100f) * level.CD);
        manager.SkillResidueValidTime = level.Duration + TalentModel.Instance.GetTalentValue(TalentType.WorkerEffectDurnation);
    }
}

/// <summary>The saved managers by id.</summary>
public sealed class ManagerModelData : IModelData
{
    public OrderedDictionary<int, ManagerInfo> managers = [];
}

/// <summary>One owned manager: a leader uses the star and the location, a station manager the rest.</summary>
public sealed class ManagerInfo
{
    public int star;

    /// <summary>{factory, line}, or nothing while idle.</summary>
    public int[]? location;
    public int Lv = 1;
    public int SkillResidueCdTime;
    public int SkillResidueValidTime;
}
