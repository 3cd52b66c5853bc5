using MokuWorks.Rooms;
using static MokuWorks.Factory.FactoryStatusType;

namespace MokuWorks.Factory;

// Every formula works in single precision, and a float too large for an int converts to int.MaxValue.
public static partial class GlobalConfig
{
    const int ProbabilityScale = 10000;

    /// <summary>A price, and whether a lucky roll multiplied it.</summary>
    public readonly record struct PriceInfo(int price, bool isMultiple);

    /// <summary>The gold per second that the HUD shows for a line: an estimate, not what its trucks bring in.</summary>
    public static int CalLineEarn(GlobalConfigInterface g, int factoryId, int lineId, bool excludeBuffAndSkill)
    {
        long stations = (long)CalProcessEarn(g, factoryId, lineId, excludeBuffAndSkill)
            + CalMaterialEarn(g, factoryId, lineId, excludeBuffAndSkill)
            + CalPackEarn(g, factoryId, lineId, excludeBuffAndSkill)
            + CalTransEarn(g, factoryId, lineId, excludeBuffAndSkill);
        float speed = StandingFactor(g, factoryId, lineId, MakeProductSpeed);
        float price = StandingFactor(g, factoryId, lineId, PackPriceAdd);
        if (!excludeBuffAndSkill)
        {
            int skill = g.GetManagerUsingSkillEffect(factoryId, lineId, MakeProductSpeed);
            speed += (skill + g.GetBuffEffect(factoryId, lineId, MaterialPriceAdd)) / 100f;
            price += (skill + g.GetBuffEffect(factoryId, lineId, MaterialPriceDouble)) / 100f;
        }
        float handbook = 1 + Math.Max(0, g.GetUnlockProductCount()) / 100f;
        return (int)(stations * price * speed * LineTable.Instance[lineId].TsMulti * 0.5f * handbook);
    }

    public static int CalMaterialEarn(GlobalConfigInterface g, int factoryId, int lineId, bool excludeBuffAndSkill)
    {
        float Of(int type) => Factor(g, factoryId, lineId, type, excludeBuffAndSkill);

        int price = MaterialStationTable.Instance[LineTable.Instance[lineId].MaterialStation].Price;
        return (int)(Of(MaterialPriceAdd) * (price + 1L) * Of(MaterialPriceDouble) * Of(MaterialCountDouble));
    }

    public static int CalProcessEarn(GlobalConfigInterface g, int factoryId, int lineId, bool excludeBuffAndSkill)
    {
        float Of(int type) => Factor(g, factoryId, lineId, type, excludeBuffAndSkill);

        float buff = excludeBuffAndSkill ? 0 : g.GetBuffEffect(factoryId, lineId, PackPriceAdd) / 100f;
        return (int)((Of(PriceDoubleMake) + buff) * (g.GetAllProcessStationLv(factoryId, lineId) * Of(ProductPriceAdd) * Of(DoubleMake)));
    }

    public static int CalPackEarn(GlobalConfigInterface g, int factoryId, int lineId, bool excludeBuffAndSkill) =>
        g.GetPackStationLv(factoryId, lineId);

    public static int CalTransEarn(GlobalConfigInterface g, int factoryId, int lineId, bool excludeBuffAndSkill) =>
        g.GetTransStationLv(factoryId, lineId);

    public static int CalOfflineEarn(int priceUnit, int offlineMin, bool isActivateRemould)
    {
        int bonus = isActivateRemould ? RemouldEffectTable.Instance[RemouldEffectOfflineEarn].Value : 0;
        return (int)((1 + bonus / 100f) * int.CreateSaturating((long)priceUnit * offlineMin * OfflineEarnPara));
    }

    public static int CalMaterialPrice(int initPrice, int priceAdd, int remouldCount, int fitnessAdd, float treasureAdd) =>
        (int)MathF.Ceiling(((RemouldPriceAdd * remouldCount + fitnessAdd + treasureAdd) / 100 + 1) * ((long)initPrice + priceAdd));

    static float StandingFactor(GlobalConfigInterface g, int factoryId, int lineId, int type) =>
        1 + g.GetManagerEffect(factoryId, lineId, type) / 100f + g.GetMaterialDeviceEffect(factoryId, lineId, type) / 100f;

    static float Factor(GlobalConfigInterface g, int factoryId, int lineId, int type, bool excludeSkill) =>
        StandingFactor(g, factoryId, lineId, type) + (excludeSkill ? 0 : g.GetManagerUsingSkillEffect(factoryId, lineId, type) / 100f);
}
