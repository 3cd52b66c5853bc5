using MokuWorks.Factory;

namespace MokuWorks.Economy;

/// <summary>Sums a factory's running buffs, which all of its lines share.</summary>
public static class BuffInterface
{
    /// <summary>The summed values by effect kind.</summary>
    public static Dictionary<int, int> GetEffect(int factoryId, int lineId) =>
        (FactoryModel.Instance.GetBuff(factoryId, lineId) ?? [])
        .Select(running => BuffTable.Instance[running.Key])
        .AggregateBy(buff => buff.Type, 0, (sum, buff) => sum + buff.Para)
        .ToDictionary();

    public static int GetEffectByType(int factoryId, int lineId, int kind) =>
        FactoryModel.Instance.GetBuff(factoryId, lineId) is { Count: > 0 } ? GetEffect(factoryId, lineId).GetValueOrDefault(kind) : 0;

    public static string GetBuffIconPath(int buffId) => $"Texture/UI/{BuffTable.Instance[buffId].Icon}";
}
