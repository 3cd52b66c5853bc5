using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

// A line's leader, leader skill and devices, and a factory's buffs.
public sealed partial class FactoryModel
{
    static long Now => DateTimeTool.ConvertToTimestamp(Clock.Now);

    public int GetManager(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.managerId ?? 0;

    /// <summary>Assigns a leader, who then waits a full cool-down.</summary>
    public bool SetManager(int factoryId, int lineId, int managerId)
    {
        GetLineData(factoryId, lineId)?.managerId = managerId;
        return UpdateSkillST(factoryId, lineId);
    }

    public List<int> GetFactoryManagers(int factoryId) =>
        [.. GetBoughtLines(factoryId).Select(line => line.managerId).Where(id => id != 0)];

    /// <summary>Restarts the cool-down of the line's leader skill.</summary>
    public bool UpdateSkillST(int factoryId, int lineId)
    {
        var line = GetLineData(factoryId, lineId);
        line?.managerSkillST = Now;
        return line != null;
    }

    // A skill stands still while its factory is not shown, so it can outlast the cool-down, which follows the wall clock.
    public bool CanUseManagerSkill(int factoryId, int lineId) =>
        GetLineData(factoryId, lineId) is { managerId: not 0, skillResidueTime: <= 0 } line && CooldownLeft(factoryId, line) < 0;

    public int GetManagerSkillResidueCDTime(int factoryId, int lineId) =>
        GetLineData(factoryId, lineId) is { managerId: not 0 } line ? int.CreateSaturating(Math.Max(0, CooldownLeft(factoryId, line))) : 0;

    public bool UseManagerSkill(int factoryId, int lineId)
    {
        if (GetLineData(factoryId, lineId) is not { skillResidueTime: <= 0 } line)
            return false;
        line.skillResidueTime = ManagerInterface.GetManagerSkillDuration(factoryId);
        line.managerSkillST = Now;
        return true;
    }

    /// <summary>One second of the factory's running leader skills; a skill's cool-down counts from its end.</summary>
    public void UpdateManagerSkillResidueTime(int factoryId)
    {
        foreach (var line in GetBoughtLines(factoryId))
        {
            if (line.skillResidueTime <= 0 || --line.skillResidueTime > 0)
                continue;
            line.managerSkillST = Now;
            MsgCenter.Instance.Send(MsgType.MANAGER_SKILL_STOP, new LineRef(factoryId, line.lineId));
        }
    }

    public int GetManagerSkillResidueTime(int factoryId, int lineId) => GetLineData(factoryId, lineId)?.skillResidueTime ?? 0;

    public bool IsUsingManagerSkill(int factoryId, int lineId) => GetManagerSkillResidueTime(factoryId, lineId) > 0;

    // Every porter asks in every frame, so this allocates nothing.
    public bool IsUsingManagerSkill(int factoryId)
    {
        foreach (var lineId in FactoryTable.Instance[factoryId].Lines)
            if (GetLineData(factoryId, lineId) is { skillResidueTime: > 0 })
                return true;
        return false;
    }

    /// <summary>The guid of the device in a <see cref="FactoryDeviceType"/> slot, or 0.</summary>
    public int GetDevice(int factoryId, int lineId, int type) => GetLineData(factoryId, lineId) is { } line ? DeviceSlot(line, type) : 0;

    public int GetMaterialDevice(int factoryId, int lineId) => GetDevice(factoryId, lineId, FactoryDeviceType.Material);

    public int GetPackDevice(int factoryId, int lineId) => GetDevice(factoryId, lineId, FactoryDeviceType.Pack);

    public int GetTransDevice(int factoryId, int lineId) => GetDevice(factoryId, lineId, FactoryDeviceType.Trans);

    public bool SetDevice(int factoryId, int lineId, int deviceType, int deviceGuid)
    {
        if (GetLineData(factoryId, lineId) is not { } line)
            return false;
        DeviceSlot(line, deviceType) = deviceGuid;
        return true;
    }

    /// <summary>Starts a buff on all the factory's lines, or extends it.</summary>
    public void AddBuff(int factoryId, int lineId, int buffId)
    {
        var buffs = data.FactoryData[factoryId].buff;
        buffs[buffId] = buffs.GetValueOrDefault(buffId) + BuffTable.Instance[buffId].Duration;
        MsgCenter.Instance.Send(MsgType.BUFF_ADD);
    }

    /// <summary>The live map of the seconds left of each buff; nothing unless a main factory is owned.</summary>
    public OrderedDictionary<int, int>? GetBuff(int factoryId, int lineId) => GetFactoryData(factoryId)?.buff;

    /// <summary>One second of the factory's buffs.</summary>
    public void CutDownBuffDuration(int factoryId)
    {
        if (GetFactoryData(factoryId)?.buff is not { Count: > 0 } buffs)
            return;
        foreach (int buffId in buffs.Keys.ToArray())
        {
            if (--buffs[buffId] > 0)
                continue;
            buffs.Remove(buffId);
            MsgCenter.Instance.Send(MsgType.BUFF_REMOVE);
        }
    }

    static long CooldownLeft(int factoryId, LineData line) =>
        ManagerInterface.GetManagerSkillCD(factoryId) - ClockGuard.SecondsSince(line.managerSkillST);

    static ref int DeviceSlot(LineData line, int type)
    {
        if (type == FactoryDeviceType.Material)
            return ref line.device1;
        return ref type == FactoryDeviceType.Pack ? ref line.device2 : ref line.device3;
    }
}
