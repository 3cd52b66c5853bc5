namespace MokuWorks.Factory;

/// <summary>The queries through which the earnings estimate reads a line; most take (factory, line[, status type]).</summary>
public sealed record GlobalConfigInterface(
    Func<int, int, int> GetMaterialStationLv,
    Func<int> GetUnlockProductCount,
    Func<int, int, int, int> GetManagerUsingSkillEffect,
    Func<int, int, int, int> GetManagerEffect,
    Func<int, int, int, int> GetMaterialDeviceEffect,
    Func<int, int, int, int> GetBuffEffect,
    Func<int, int, int> GetAllProcessStationLv,
    Func<int, int, int> GetPackStationLv,
    Func<int, int, int> GetTransStationLv);
