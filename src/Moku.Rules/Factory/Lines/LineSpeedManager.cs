/*
 * Works out how long station cycles take, how fast belt and trucks move, and which skin a station
 * shows. Each call reads the line's current levels from FactoryModel, looks up the matching table
 * row and, for some results, applies percent bonuses. Nothing is cached, so a level-up or a new
 * bonus shows in the next call.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>How fast things happen on a line, and how its stations look at their levels.</summary>
public sealed class LineSpeedManager : Singleton<LineSpeedManager>
{
    const float BaseTruckSpeed = 2;

    static FactoryModel Model => FactoryModel.Instance;

    /// <summary>Seconds of one work cycle of the material station, shortened by the leader, leader skills and buffs.</summary>
    public float GetMaterialAnimationTime(int factoryId, int lineId, bool isFb = false)
    {
        // The percents add up before they act, and they divide because Speed is a time here: 30
        // from the leader and 20 from a buff turn 3 seconds into 3 / 1.5 = 2.
        int percent = _GetManagerMakeProductSpeedAdd(factoryId, lineId) + _GetBuffMakeProductSpeedAdd(factoryId, lineId);
        return MaterialLevel(factoryId, lineId).Speed / (percent / 100f + 1);
    }

    public float GetProcessAnimationTime(int factoryId, int lineId, int processId) => ProcessLevel(factoryId, lineId, processId).Speed;

    public float GetProductMoveSpeed(int factoryId, int lineId) => Raise(LineTable.Instance[lineId].Speed, LineBonus.BeltSpeedPercent);

    /// <summary>
    /// The skill factor multiplies first and the remould percent then raises the product: with
    /// TransSpeed at 5 and an effect of 20, 2 * 5 = 10 becomes 12.
    /// </summary>
    public float GetTruckSpeed(int factoryId, int lineId) =>
        Raise(BaseTruckSpeed * SkillManager.Instance.TransSpeed, LineBonus.RemouldEffect(GlobalConfig.RemouldEffectTruck));

    public string GetMaterialSkin(int factoryId, int lineId, bool isFb = false) => MaterialLevel(factoryId, lineId).Skin;

    public string GetProcessSkin(int factoryId, int lineId, int processId) => ProcessLevel(factoryId, lineId, processId).Skin;

    public string GetPackSkin(int factoryId, int lineId) => PackStationLvTable.Instance[Model.GetBoxStationLv(factoryId, lineId)].Skin;

    public string GetTransSkin(int factoryId, int lineId) => TransStationLvTable.Instance[Model.GetTransStationLv(factoryId, lineId)].Skin;

    /// <summary>
    /// The float operand keeps fractions that whole-number division would drop; 0 percent returns
    /// the speed unchanged.
    /// </summary>
    static float Raise(float speed, int percent) => speed + speed * percent / 100;

    /// <summary>
    /// The leader's own value and the effect of a skill in use are separate sources, and both count
    /// at once.
    /// </summary>
    static int _GetManagerMakeProductSpeedAdd(int factoryId, int lineId) =>
        ManagerInterface.GetLeaderValues(Model.GetManager(factoryId, lineId)).LastOfType(FactoryStatusType.MakeProductSpeed)
        + ManagerInterface.GetManagerUsingSkillEffect(factoryId, lineId, FactoryStatusType.MakeProductSpeed);

    static int _GetBuffMakeProductSpeedAdd(int factoryId, int lineId) =>
        BuffInterface.GetEffectByType(factoryId, lineId, FactoryStatusType.MakeProductSpeed);

    static MaterialStationLvTableItem MaterialLevel(int factoryId, int lineId) =>
        MaterialStationLvTable.Instance[LineTable.Instance[lineId].MaterialStation, Model.GetMaterialStationLv(factoryId, lineId)];

    static ProcessStationLvTableItem ProcessLevel(int factoryId, int lineId, int processId) =>
        ProcessStationLvTable.Instance[processId, Model.GetProcessStationLv(factoryId, lineId, processId)];
}
