using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The player's own wallet: diamonds and exchange tokens. Spendable gold belongs to the lines.</summary>
public sealed class UserModel() : BaseModel<UserModel, UserModelData>("User")
{
    public int Diamond => data.diamond;
    public int Lv => data.lv;
    public long Asset => data.asset;

    /// <summary>The business level, which follows from the station levels and is never stored.</summary>
    public int BusinessLv
    {
        get
        {
            GetBusinessInfo(out var lv, out _);
            return lv;
        }
    }

    public void AddDiamond(int n) => ChangeDiamond(n);

    /// <summary>Spends without a check: callers compare <see cref="Diamond"/> with the price first.</summary>
    public void UseDiamond(int n) => ChangeDiamond(-(long)n);

    /// <summary>Counts gold earned outside the line wallets.</summary>
    public void AddGold(int n)
    {
        data.gold = long.CreateSaturating((Int128)data.gold + n);
        MsgCenter.Instance.Send(MsgType.MONEY_ADD, n);
        MsgCenter.Instance.Send(MsgType.MONEY_CHANGED);
    }

    public void AddMoney(int n) => AddGold(n);

    public int GetToken(int tokenId) => data.tokens.GetValueOrDefault(tokenId);

    public void AddToken(int tokenId, int n) => data.tokens[tokenId] = int.CreateSaturating((long)GetToken(tokenId) + n);

    public void UseToken(int tokenId, int n) => data.tokens[tokenId] = Math.Max(0, GetToken(tokenId) - n);

    public void GetBusinessInfo(out int lv, out int exp)
    {
        exp = 0;
        foreach (var factoryId in FactoryModel.Instance.GetAllFactoryIds())
            exp += FactoryModel.Instance.GetAllLv(factoryId);
        lv = BusinessLvTable.Instance.GetLv(exp);
    }

    /// <summary>Notes that a level's reward was taken; false when it had been already.</summary>
    public bool RecordReceiveLvReward(int lv) => data.receivedRewardDic.TryAdd(lv, true);

    // An edited or damaged save may hold a negative wallet, which nothing the game does can leave.
    protected override void OnInitData()
    {
        if (data.diamond < 0 || data.gold < 0)
            Log.Warn($"钻石{data.diamond}或金币{data.gold}为负，改为0");
        (data.diamond, data.gold) = (Math.Max(0, data.diamond), Math.Max(0, data.gold));
    }

    void ChangeDiamond(long change)
    {
        data.diamond = int.CreateSaturating(data.diamond + change);
        MsgCenter.Instance.Send(MsgType.DIAMOND_CHANGED);
    }
}

/// <summary>The saved wallet.</summary>
public sealed class UserModelData : IModelData
{
    public int lv = 1;
    public long asset;
    public int diamond;
    public long gold = 2000;
    public long cacheGold;
    public OrderedDictionary<int, bool> receivedRewardDic = [];
    public OrderedDictionary<int, int> tokens = [];
}
