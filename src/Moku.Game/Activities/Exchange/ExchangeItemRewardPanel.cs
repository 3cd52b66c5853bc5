using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>Shows a good and, unless it is owned, asks whether to buy it.</summary>
public sealed class ExchangeItemRewardPanel : BaseUI<ExchangeItemRewardPanelData>
{
    readonly Label nameText = Kit.Title();
    readonly Label infoText = Kit.Body();
    readonly Image icon = Kit.Icon(null, 210);
    readonly PriceTag cost = Kit.Price();
    readonly Flow offer = Kit.TightColumn();
    Action? onClose;

    public ExchangeItemRewardPanel() => UIType = EUIType.Popup;

    public override void OnEnter(ExchangeItemRewardPanelData data)
    {
        onClose = data.onClose;
        offer.Active = !ExchangeItemInterface.HaveExchanged(data.itemId);
        ExchangeCostTag.Show(cost, data.itemId);
        var look = ExchangeItemInterface.GetExchangeItemStruct(data.itemId);
        (nameText.Text, infoText.Text) = (look.name, look.attrInfo);
        icon.Show(look.iconPath);
    }

    protected override Node Layout() => Kit.Popup(
        nameText,
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(icon),
        infoText,
        offer.Holding(Kit.TightRow(Kit.Small("需要"), cost), Kit.Button("确认兑换").OnClick(Confirm)));

    // Closes first, so that the purchase may close the shop beneath.
    void Confirm()
    {
        Close();
        onClose?.Invoke();
    }
}

/// <summary>A good, and what confirming it does; the close button does nothing but close.</summary>
public sealed record ExchangeItemRewardPanelData(int itemId, Action? onClose = null);
