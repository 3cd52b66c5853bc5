using MokuWorks.Economy;

namespace MokuWorks.Factory;

/// <summary>The leader of the line on screen, as the HUD's widgets ask about it.</summary>
static class LineLeader
{
    /// <summary>Leaders open once the very first line has all its stations, whichever factory is on screen.</summary>
    public static bool IsFunctionOpen =>
        Model.IsProcessStationAllUnlock(GlobalConfig.FirstFactoryId, FactoryTable.Instance[GlobalConfig.FirstFactoryId].Lines[0]);

    public static int FactoryId => FactoryInterface.Instance.CurFactoryId;

    public static int LineId => FactoryInterface.Instance.CurLineId;

    public static bool IsSlotOpen => Model.IsProcessStationAllUnlock(FactoryId, LineId);

    /// <summary>0 for none.</summary>
    public static int Id => Model.GetManager(FactoryId, LineId);

    public static string? Portrait => Id == 0 ? null : Item.GetTexturePath(LeaderTable.Instance[Id].ItemId);

    public static bool CanFire => Model.CanUseManagerSkill(FactoryId, LineId);

    /// <summary>What its skill does, while that runs.</summary>
    public static string? RunningEffect =>
        ManagerInterface.GetManagerUsingSkillEffectInfo(FactoryId, LineId) is var (type, value) ? StatusPair.Describe(type, value) : null;

    static FactoryModel Model => FactoryModel.Instance;
}
