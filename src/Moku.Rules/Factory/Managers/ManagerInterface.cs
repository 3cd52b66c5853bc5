namespace MokuWorks.Factory;

/// <summary>The rules of station managers and leaders.</summary>
public static partial class ManagerInterface
{
    /// <summary>The percent by which its manager speeds up the line's material station just now.</summary>
    public static int GetMaterialStationInManagerEffect(int lineId) =>
        RunningEffect(LineManagerTable.Instance.GetLineManagers(lineId)?.Find(slot => slot.MaterialStation));

    /// <summary>The percent by which its manager speeds up a processing station just now.</summary>
    public static int GetProcessStationInManagerEffect(int lineId, int processId)
    {
        if (LineManagerTable.Instance.GetLineManagers(lineId) is not { } slots)
            return 0;
        foreach (var slot in slots)
            if (slot.ProcessStationId.Contains(processId))
                return RunningEffect(slot);
        return 0;
    }

    /// <summary>One second for the hired managers of all the factory's bought lines.</summary>
    public static void RunLineSkillCountDown(int factoryId, int lineId = 0)
    {
        foreach (int boughtLine in FactoryModel.Instance.GetActiveLines(factoryId))
            foreach (var slot in LineManagerTable.Instance.GetLineManagers(boughtLine) ?? [])
                ManagerModel.Instance.SkillCountDown(slot.ManagerId);
    }

    static int RunningEffect(LineManagerTableItem? slot) =>
        slot != null && ManagerModel.Instance.GetManagerInfo(slot.ManagerId) is { SkillResidueValidTime: > 0 } manager
            ? ManagerLvTable.Instance[slot.ManagerId, manager.Lv].Effect
            : 0;
}
