/*
 * Places icons on the panel and sets them flying in one of two ways. Rewards go through Place,
 * which picks a Look for the reward, shows it and sends the icon's node in a message for the
 * collector to fly. Products and unlocked features already know their target, so they go straight
 * to UIHelper with a callback. A reward icon that is not tweening when FlyRewardImg's timer runs
 * out destroys itself.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;

namespace MokuWorks.Startup;

// Icons that fly to the counter or button that collects them.
public sealed partial class FloatPanel
{
    /// <summary>
    /// Also waited after a skin, which places no icon: the third reward of a list starts about 0.4
    /// seconds after the first, whatever the first two were.
    /// </summary>
    const float RewardSpacingSeconds = 0.2f;
    const string FestivalArt = "Texture/UI/huodong/";

    static readonly Vector2 ItemSize = new(110);
    static readonly Vector2 TokenSize = new(55);
    static readonly Vector2 PieceSize = new(96, 72);

    static bool IsOnMainLine => FactoryInterface.Instance.GetFbLineId() == 0;

    /// <summary>Places a reward's icon at a world position of the interface, and asks its collector to fly it.</summary>
    public void FloatReward(Vector2 startPos, RewardItem reward) => Place(startPos, reward);

    /// <summary>Places rewards one after another, in their order.</summary>
    public void FloatRewards(IEnumerable<KeyValuePair<RewardItem, Vector2>> rewards) => StartRoutine(PlaceInTurn([.. rewards]));

    /// <summary>Places rewards one after another at the same position.</summary>
    public void FloatRewards(Vector2 startPos, IEnumerable<RewardItem> rewards) =>
        FloatRewards(rewards.Select(reward => KeyValuePair.Create(reward, startPos)));

    /// <summary>
    /// The target is given, so no message is sent, and no count is written on the icon.
    /// </summary>
    public void FloatActivity1Product(Vector2 position, int productId, Node target, Action? callback)
    {
        var icon = PlaceIcon(position, Activity1ProductTable.Instance[productId].Path, null);
        UIHelper.Instance.PlayFlyCurrencyAni(icon, target, callback);
    }

    public void FloatDelegateProduct(Vector2 position, int productId, Node target, Action? callback)
    {
        // A null size leaves the picture at its own size, unlike rewards, which get a fixed one
        // from their Look.
        var icon = PlaceIcon(position, "Texture/Product/" + ProductCreator.Instance.GetFileName(productId), null);
        UIHelper.Instance.PlayFlyCurrencyAni(icon, target, callback);
    }

    /// <summary>
    /// A feature without a template runs the callback immediately, so what the caller does after
    /// the flight still happens.
    /// </summary>
    public void FloatBusinessUnlock(Vector2 position, BusinessLvUnlockType feature, Node target, Action? callback)
    {
        if (FeatureIcons.TemplateOf(feature) is { } template)
            UIHelper.Instance.PlayFlyCurrencyAni(Templates.Instantiate(template, Node, position), target, callback);
        else
            callback?.Invoke();
    }

    /// <summary>
    /// The order of the first two arms matters: an item whose table row is an exchange token must
    /// be caught before the plain item arm, which would give it the item's picture and size. An
    /// unlisted type gets an empty path and no collector.
    /// </summary>
    static Look LookOf(RewardItem reward) => reward.itemType switch
    {
        RewardItemType.NormalItem when ItemTable.Instance[reward.itemId] is { Type: ItemType.ExchangeToken } token =>
            TokenLook(token.Para, reward.itemId),
        RewardItemType.NormalItem => new(Item.GetTexturePath(reward.itemId), ItemSize, CollectorOf(reward.itemId)),
        RewardItemType.Treasure => new(TreasureItemTable.Instance[reward.itemId].Icon, ItemSize, MsgType.FLY_TREASURE_ITEM),
        RewardItemType.ExchangeToken => TokenLook(reward.itemId, reward.itemId),
        RewardItemType.SpringFestivalFu => PieceLook("bing12", SpringFestivalActivityInterface.GetCollectionItemFont(2, reward.itemId)),
        RewardItemType.SpringFestivalScroll => PieceLook("bing11", SpringFestivalActivityInterface.GetCollectionItemFont(1, reward.itemId)),
        RewardItemType.SpringFestivalFireCracker => PieceLook("bing10", ""),
        _ => new("", ItemSize, null),
    };

    /// <summary>
    /// The token type picks only the picture, and the id only the collector. An item passes its
    /// row's Para as the type, while an ExchangeToken reward passes its own id for both.
    /// </summary>
    static Look TokenLook(int tokenType, int itemId)
    {
        const int SlackingToken = 5;
        Log.Info($"代币 {itemId}");
        var collector = itemId == SlackingToken ? MsgType.FLY_SLACKING_TOKEN : MsgType.FLY_TOKEN;
        return new(ExchangeToken.GetTokenIconPath(tokenType), TokenSize, collector);
    }

    /// <summary>
    /// The letter is written over the picture; firecrackers pass an empty one.
    /// </summary>
    static Look PieceLook(string picture, string letter) => new(FestivalArt + picture, PieceSize, MsgType.FLY_SPRING_FESTIVAL_ITEM, letter);

    // What has no button of its own on screen yet goes to the business level's badge.
    static MsgType? CollectorOf(int itemId) => itemId switch
    {
        ItemType.AssetGold => MsgType.FLY_GOLD_REWARD,
        ItemType.AssetDiamond => MsgType.FLY_DIAMOND_REWARD,
        ItemType.AssetTalentPoint => MsgType.FLY_TALENT_REWARD,
        ItemType.AssetRemouldTicket when IsOnMainLine && RemouldModel.Instance.IsUnlocked() => MsgType.FLY_REMOULD_TICKET_REWARD,
        ItemType.AssetFitnessToken when IsOnMainLine && (FitnessRoomModel.Instance.IsUnlock || BathRoomModel.Instance.IsUnlock) =>
            MsgType.FITNESS_TOKEN_REWARD,
        ItemType.AssetRemouldTicket or ItemType.AssetFitnessToken => MsgType.FLY_TREASURE_ITEM,
        _ => null,
    };

    IEnumerable<Wait> PlaceInTurn(KeyValuePair<RewardItem, Vector2>[] rewards)
    {
        // Holds only this routine's icons, so rewards from another call are not reordered against
        // these.
        List<Node> placed = [];
        foreach (var (reward, position) in rewards)
        {
            if (Place(position, reward) is { } icon)
            {
                // Each icon goes beneath those still growing or on their way, so a large one never hides a small one
                // that set off from nearly the same point a moment before.
                placed.RemoveAll(earlier => !earlier.Exists());
                // Destroyed icons are dropped first, so the list may be empty even after the first
                // reward, and Min would throw on it.
                if (placed.Count > 0)
                    icon.SiblingIndex = placed.Min(earlier => earlier.SiblingIndex);
                placed.Add(icon);
            }
            yield return Wait.Seconds(RewardSpacingSeconds);
        }
    }

    /// <summary>The icon placed for a reward; a skin has none, only a toast.</summary>
    Node? Place(Vector2 startPos, RewardItem reward)
    {
        // Skins leave before a Look is chosen, so they send no message, and PlaceInTurn gets null
        // and has nothing to reorder.
        if (reward.itemType == RewardItemType.NormalItem && ItemTable.Instance[reward.itemId] is { Type: ItemType.Skin } skin)
        {
            FloatInfo($"获得【{SkinTable.Instance[skin.Para].Name}】");
            return null;
        }

        var look = LookOf(reward);
        var icon = PlaceIcon(startPos, look.Path, look.Size);
        icon.Write($"{reward.itemCount}", look.Letter);
        // Sent last, when the picture, size and count are already set. Without a collector the
        // icon stays where it was placed until its own timer removes it.
        if (look.Collector is { } message)
            MsgCenter.Instance.Send(message, icon.Node);
        return icon.Node;
    }

    FlyRewardImg PlaceIcon(Vector2 position, string path, Vector2? size) =>
        Templates.Instantiate<FlyRewardImg>(FlyRewardImg.TemplatePath, Node, position).Show(path, size);

    /// <summary>
    /// How a reward appears and which message hands it over; a null Collector means that nobody is
    /// asked to fly it.
    /// </summary>
    readonly record struct Look(string Path, Vector2 Size, MsgType? Collector, string Letter = "");
}
