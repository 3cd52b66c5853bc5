/*
 * Keeps the owned decorations with their levels, the ticket balance and the number of remoulds
 * made. That number selects the next price and decides which effects are active. Remould neither
 * checks nor charges, so a caller first consults CanRemould and GetRemouldCost, and pays through
 * CostTicket.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The factory's decorations and the tickets that buy them.</summary>
public sealed class RemouldModel() : BaseModel<RemouldModel, RemouldModelData>("Remould")
{
    /// <summary>The cost of a remould that the table does not price.</summary>
    public const int NoCost = -1;

    public int Ticket => data.Ticket;

    public int RemouldCount => data.RemouldCount;

    /// <summary>The player has been given tickets before.</summary>
    public bool IsUnlockBtn => data.isUnlockBtn;

    /// <summary>
    /// Looks only at price and balance; whether a decoration is left to gain is CanRemould's
    /// question.
    /// </summary>
    public bool CanAffordNext => GetRemouldCost() is not NoCost and var cost && Ticket >= cost;

    bool HasUnowned => data.RemouldInfo.Count < RemouldTable.Instance.Count;

    /// <summary>
    /// A lazy query, so each use sees the current levels.
    /// </summary>
    IEnumerable<int> Upgradable => data.RemouldInfo.Where(owned => owned.Value < GlobalConfig.RemouldMaxLv).Select(owned => owned.Key);

    public bool IsUnlocked() => UserModel.Instance.BusinessLv >= GlobalConfig.RemouldUnlockLv;

    public void AddTicket(int count)
    {
        // Only the first grant raises the flag and sends the unlock message.
        if (!data.isUnlockBtn)
        {
            data.isUnlockBtn = true;
            MsgCenter.Instance.Send(MsgType.UNLOCK_REMOULD_BTN);
        }

        data.Ticket += count;
        MsgCenter.Instance.Send(MsgType.CHANGE_REMOULD_TICKET);
    }

    public void CostTicket(int cost)
    {
        // A short balance is left as it is and no message goes out, so the caller must compare
        // first.
        if (data.Ticket < cost)
            return;
        data.Ticket -= cost;
        MsgCenter.Instance.Send(MsgType.CHANGE_REMOULD_TICKET);
    }

    public int GetRemouldCost() => RemouldCountTable.Instance.Has(RemouldCount) ? RemouldCountTable.Instance[RemouldCount].Cost : NoCost;

    public bool CanRemould() => HasUnowned || Upgradable.Any();

    public int GetRemouldItemLv(int id) => data.RemouldInfo.GetValueOrDefault(id);

    public bool IsRemouldItemUnlocked(int id) => data.RemouldInfo.ContainsKey(id);

    /// <summary>
    /// Depends on the number of remoulds, not on which decorations were drawn: a count of 5
    /// activates every effect set at 5 or lower.
    /// </summary>
    public bool IsActivateEffect(int effectId) => RemouldCount >= RemouldEffectTable.Instance[effectId].ActivateCount;

    /// <summary>Brings a random new decoration or, once all are owned, raises a random one by a level.</summary>
    public void Remould(out int remouldId)
    {
        // With 10 rows and 9 owned this draws the last one, and the next call upgrades.
        // UpgradeRandom needs a decoration below the top level, which CanRemould confirms.
        remouldId = HasUnowned ? UnlockRandom() : UpgradeRandom();
        data.RemouldCount++;
    }

    int UnlockRandom()
    {
        var decoration = Rng.Pick(RemouldTable.Instance.GetTB().Where(row => !IsRemouldItemUnlocked(row.Id)).ToList());
        // Being present in the map means owned, so levels start at 1 and GetRemouldItemLv gives 0
        // for the rest.
        data.RemouldInfo[decoration.Id] = 1;
        if (decoration.GrantsSkin)
        {
            // The skin is granted first and then put on at once, in the slot its table row names.
            SkinModel.Instance.Exchange(decoration.SkinId);
            SkinModel.Instance.UseSkin(SkinTable.Instance[decoration.SkinId].Type, decoration.SkinId);
        }

        return decoration.Id;
    }

    int UpgradeRandom()
    {
        var id = Rng.Pick(Upgradable.ToList());
        data.RemouldInfo[id]++;
        return id;
    }
}

/// <summary>The saved decorations and tickets.</summary>
public sealed class RemouldModelData : IModelData
{
    /// <summary>The level of each owned decoration.</summary>
    public OrderedDictionary<int, int> RemouldInfo = [];
    public int RemouldCount;
    public int Ticket;
    public bool isUnlockBtn;
}
