/*
 * Routes each reward to the model that owns it, choosing by the Type of the item's row in
 * ItemTable. The list overload filters first and then passes item by item to the single overload,
 * which checks again because it is also called directly. Currencies branch once more by item id,
 * and a leader already owned is turned into fragments. Several branches also send a message once
 * the models have changed.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Economy;

/// <summary>Turns reward items into changes of the models.</summary>
public sealed class RewardInterface : Singleton<RewardInterface>
{
    /// <summary>Grants the items in order and returns those that were sound; the others are skipped with a warning.</summary>
    public List<RewardItem> GiveReward(IEnumerable<RewardItem> items, int[]? line = null)
    {
        // ToList runs the check over the whole list before anything is granted. The result holds
        // the items as requested; fragments given in place of a leader appear only in the single
        // overload's return value.
        var sound = items.Where(CanGrant).ToList();
        foreach (var item in sound)
            GiveReward(item, line);
        return sound;
    }

    /// <summary>
    /// Grants one item and returns what really arrived: fragments for a duplicate leader, otherwise the item itself.
    /// Gold goes to <paramref name="line"/>, a pair {factory id, line id}, and nowhere without one.
    /// </summary>
    public RewardItem GiveReward(RewardItem item, int[]? line = null)
    {
        if (!CanGrant(item))
            return item;
        // Para is read by Type: a skin id, a token type, a leader id or a device id. Stocked items
        // and currencies go by the item's own id instead.
        var row = ItemTable.Instance[item.itemId];
        switch (row.Type)
        {
            case ItemType.Currency:
                GiveCurrency(item, line);
                break;
            case ItemType.Card or ItemType.Gift or ItemType.EquipmentChip or ItemType.Drawing:
                Stock(item);
                break;
            case ItemType.ManagerChip:
                Stock(item);
                MsgCenter.Instance.Send(MsgType.REWARD_MANAGER_CHIP);
                break;
            case ItemType.Skin:
                GiveSkin(row.Para);
                break;
            case ItemType.ExchangeToken:
                UserModel.Instance.AddToken(row.Para, item.itemCount);
                break;
            // The guard is tried first, so a leader not yet owned falls to the next case.
            // Ownership is asked at the moment of granting, so the order of items can matter.
            case ItemType.Manager when ManagerModel.Instance.HaveManager(row.Para):
                return GiveFragments(LeaderTable.Instance[row.Para]);
            case ItemType.Manager:
                GiveLeader(row.Para);
                break;
            case ItemType.Device:
                GiveDevices(row.Para, item.itemCount);
                break;
        }
        return item;
    }

    /// <summary>
    /// A count of 0 passes; a negative count or an id absent from ItemTable does not.
    /// </summary>
    static bool CanGrant(RewardItem item)
    {
        if (item.itemCount >= 0 && ItemTable.Instance.Has(item.itemId))
            return true;
        Log.Warn($"奖励无效, 已跳过: {item}");
        return false;
    }

    static void GiveCurrency(RewardItem item, int[]? line)
    {
        switch (item.itemId)
        {
            // The pattern needs exactly two numbers, so null or an array of another length matches
            // no case and adds no gold.
            case ItemType.AssetGold when line is [var factoryId, var lineId]:
                FactoryModel.Instance.AddGold(factoryId, lineId, item.itemCount);
                break;
            case ItemType.AssetDiamond:
                UserModel.Instance.AddDiamond(item.itemCount);
                break;
            case ItemType.AssetTalentPoint:
                TalentModel.Instance.AddPoint(item.itemCount);
                break;
            case ItemType.AssetRemouldTicket:
                RemouldModel.Instance.AddTicket(item.itemCount);
                break;
            case ItemType.AssetFitnessToken:
                FitnessRoomModel.Instance.AddToken(item.itemCount);
                break;
        }
    }

    static void Stock(RewardItem item)
    {
        InventoryModel.Instance.AddItem(item.itemId, item.itemCount);
        RecordModel.Instance.AddNewItem(item.itemId);
    }

    static void GiveSkin(int skinId)
    {
        // A skin already exchanged is neither applied again nor announced.
        if (SkinModel.Instance.IsExchanged(skinId))
            return;
        SkinModel.Instance.ExchangeAndUse(skinId);
        MsgCenter.Instance.Send(MsgType.CHANGE_SKIN, new SkinChange(SkinTable.Instance[skinId].Type, skinId));
    }

    static void GiveLeader(int leaderId)
    {
        HandbookModel.Instance.Unlock(HandbookKind.Manager, leaderId);
        ManagerModel.Instance.AddManager(leaderId);
        MsgCenter.Instance.Send(MsgType.REWARD_MANAGER);
    }

    static RewardItem GiveFragments(LeaderTableItem leader)
    {
        // Each quality has its own pair of bounds; any quality outside 1 to 4 uses the fifth.
        var range = leader.Quality switch
        {
            1 => GlobalConfig.LeaderFragmentExchange1,
            2 => GlobalConfig.LeaderFragmentExchange2,
            3 => GlobalConfig.LeaderFragmentExchange3,
            4 => GlobalConfig.LeaderFragmentExchange4,
            _ => GlobalConfig.LeaderFragmentExchange5,
        };
        // For a pair {5, 10} the call is Range(5, 11).
        var fragments = new RewardItem(leader.FragmentId, Rng.Range(range[0], range[1] + 1));
        InventoryModel.Instance.AddItem(fragments.itemId, fragments.itemCount);
        return fragments;
    }

    static void GiveDevices(int deviceId, int count)
    {
        // Devices are added one at a time, but the messages follow once: a count of 3 makes three
        // AddDevice calls and sends each message once.
        for (var i = 0; i < count; i++)
        {
            HandbookModel.Instance.Unlock(HandbookKind.Device, deviceId);
            DeviceModel.Instance.AddDevice(deviceId);
        }
        MsgCenter.Instance.Send(MsgType.ADD_DEVICE);
        MsgCenter.Instance.Send(MsgType.REWARD_DEVICE);
    }
}
