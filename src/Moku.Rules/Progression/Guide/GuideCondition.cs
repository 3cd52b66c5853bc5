/*
 * Decides whether a tutorial step's conditions hold. CheckCondition requires all three of the
 * step's arrays to pass, HandleCondition resolves the first element to a predicate through Find,
 * and the predicate reads the rest through Read.
 */
using System.Globalization;
using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>What a step may wait for. A condition is a name followed by its arguments.</summary>
public static class GuideCondition
{
    public static bool CheckCondition(int guideId)
    {
        var step = GuideTable.Instance[guideId];
        return HandleCondition(step.Condition1) && HandleCondition(step.Condition2) && HandleCondition(step.Condition3);
    }

    /// <summary>
    /// A null or empty array passes, while an unknown name fails and so holds its step back.
    /// </summary>
    public static bool HandleCondition(string[] listStrArr)
    {
        if (listStrArr is not [var name, ..])
            return true;

        Log.Info("条件名字为" + name);
        if (Find(name) is { } condition)
            return condition(listStrArr);
        Log.Info("没有获取到相应的函数 " + name);
        return false;
    }

    /// <summary>
    /// Table names must equal these method names exactly, so renaming a method breaks the rows that
    /// use it.
    /// </summary>
    public static Predicate<string[]>? Find(string name) => name switch
    {
        nameof(CheckGold) => CheckGold,
        nameof(UnlockProcessStation) => UnlockProcessStation,
        _ => null,
    };

    static bool CheckGold(string[] listStrArr)
    {
        var (factoryId, lineId, gold) = Read(listStrArr);
        return FactoryModel.Instance.GetGold(factoryId, lineId) >= gold;
    }

    static bool UnlockProcessStation(string[] listStrArr)
    {
        var (factoryId, lineId, stationId) = Read(listStrArr);
        var isUnlocked = FactoryModel.Instance.IsUnlockProcessStation(factoryId, lineId, stationId);
        Log.Info($"{isUnlocked}");
        return isUnlocked;
    }

    static (int FactoryId, int LineId, int Value) Read(string[] listStrArr)
    {
        var lineId = int.Parse(listStrArr[1], CultureInfo.InvariantCulture);
        return (FactoryTable.Instance.GetFactoryId(lineId), lineId, int.Parse(listStrArr[2], CultureInfo.InvariantCulture));
    }
}
