/*
 * Draws one good as a card and carries its purchase through. OnClick opens
 * ExchangeItemRewardPanel, whose confirm button calls Exchange; that runs ExchangeItemCmd with
 * OnExchanged as its callback. OnExchanged sends UPDATE_EXCHANGE_TOKEN, which every live card
 * listens to, so a purchase redraws its neighbours' badges too.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>One good of an activity: a tap shows it, and buys it once the player confirms.</summary>
public sealed class FestivalActivityExchangeItemUI(int activityId, int itemId, string panel, Action<Vector2>? showEffect) : Behaviour
{
    const float TextX = 56;

    readonly PriceTag cost = Kit.Price();
    readonly Flow canExchangeTag = Kit.Badge(Kit.Tiny("可兑换"), Tone.Red);
    readonly Flow ownedTag = Kit.Badge(Kit.Tiny("已拥有"), Tone.Go);

    ExchangeTableItem Good => ExchangeTable.Instance[itemId];

    protected override Node Layout()
    {
        var look = ExchangeItemInterface.GetExchangeItemStruct(itemId);
        var card = Kit.Stack(
            260,
            140,
            Kit.Icon(look.iconPath, 104).Dock(Side.Left, 14, 4),
            Kit.Small(look.name).Sized(128, 34).At(TextX, 28),
            cost.At(TextX, -18),
            ownedTag.At(TextX, -18),
            canExchangeTag.Pin(Side.TopLeft, 52, -6));
        return Kit.Pressable(card.With(new Box(Styles.Card(Tone.Paper)))).OnClick(OnClick);
    }

    protected override void OnCreate()
    {
        Listen(MsgType.UPDATE_EXCHANGE_TOKEN, Redraw);
        // The price comes from the table and is filled in once; Redraw only shows or hides it.
        ExchangeCostTag.Show(cost, itemId);
        Redraw();
    }

    /// <summary>
    /// The price and the owned tag sit at the same place, so exactly one of them is active.
    /// </summary>
    void Redraw()
    {
        canExchangeTag.Active = ExchangeModel.Instance.CanExchange(itemId);
        ownedTag.Active = ExchangeItemInterface.HaveExchanged(itemId);
        cost.Active = !ownedTag.Active;
    }

    void OnClick()
    {
        if (ExchangeItemInterface.HaveExchanged(itemId))
        {
            // No action is passed: the panel hides its offer for an owned good and serves only to
            // show it.
            UIManager.Instance.ShowUI(UINames.ExchangeItemRewardPanel, new ExchangeItemRewardPanelData(itemId));
        }
        else if (ExchangeModel.Instance.CanExchange(itemId))
        {
            UIManager.Instance.ShowUI(UINames.ExchangeItemRewardPanel, new ExchangeItemRewardPanelData(itemId, Exchange));
        }
        else
        {
            AudioManager.Instance.PlayCoinLakeSound();
            FloatPanel.Instance.FloatInfo(ExchangeToken.GetName(Good.CostToken) + "不足，无法兑换");
        }
    }

    void Exchange() => CommandManager.Instance.Execute(new ExchangeItemCmd(), itemId, OnExchanged);

    void OnExchanged()
    {
        // Sent before the branches below, so the cards are up to date even if the shop then
        // closes.
        MsgCenter.Instance.Send(MsgType.UPDATE_EXCHANGE_TOKEN);
        SDKManager.Instance.CustomReport("FestivalExchange", ("activity", activityId), ("itemId", itemId));
        AudioManager.Instance.PlayLvupSuccess();
        // For a LEVEL good TypeValue is a theme line's id, and the shop stays open for the effect,
        // which a shelf that does not celebrate leaves null. Otherwise TypeValue is a skin's id.
        if (Good.Type == ExchangeItemType.LEVEL)
        {
            FloatPanel.Instance.FloatInfo(IpLineTable.Instance[Good.TypeValue].Name + "已解锁\n请从【支线车间】进入");
            MsgCenter.Instance.Send(MsgType.UPDATE_FB_RED);
            showEffect?.Invoke(Node.Position);
        }
        else
        {
            // The confirming popup has already closed itself, so this closes the shop and uncovers
            // the scene before the skin changes.
            UIManager.Instance.CloseUI(panel);
            MsgCenter.Instance.Send(MsgType.CHANGE_SKIN, new SkinChange(SkinTable.Instance[Good.TypeValue].Type, Good.TypeValue, On: true));
        }
    }
}
