/*
 * Sells one skin for diamonds. OnEnter keeps the offer and shows the skin's picture, bonus and
 * price; Buy runs the purchase command, which leads either to OnBought or to Explain. A failure
 * leaves the popup open.
 */
using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Sells a skin for diamonds.</summary>
public sealed class DiamondBuySkinPanel : BaseUI<DiamondBuySkinPanelData>
{
    readonly Image icon = Kit.Icon(null, 210);
    readonly Label nameText = Kit.Heading();
    readonly Label infoText = Kit.Body();
    internal readonly TextButton btn = Kit.Button("", Tone.Go, Icons.Diamond);
    DiamondBuySkinPanelData? offer;

    public DiamondBuySkinPanel() => UIType = EUIType.Popup;

    public override void OnEnter(DiamondBuySkinPanelData data)
    {
        offer = data;
        var skin = SkinTable.Instance[data.itemId];
        icon.Show(ExchangeItemInterface.GetSkinPath(skin.Id));
        nameText.Text = skin.Name;
        infoText.Text = Palette.Good.Mark(skin.DescribeBonus());
        btn.Text = $"{skin.Diamond}";
    }

    protected override Node Layout() =>
        Kit.Popup("兑换皮肤", Kit.CloseButton().OnClick(Close), Kit.Showcase(icon), Kit.TightColumn(nameText, infoText), btn.OnClick(Buy));

    static void Explain(CmdResult failure)
    {
        // Other failure codes show no message.
        if (failure.code is CmdCode.SkinExchanged or CmdCode.DiamondLack)
            FloatPanel.Instance.FloatInfo(failure.code == CmdCode.SkinExchanged ? "皮肤已兑换" : "钻石不足");
    }

    /// <summary>
    /// Only the skin's id is sent, so the price written on the button plays no part in the
    /// purchase.
    /// </summary>
    void Buy()
    {
        if (offer is not null)
            CommandManager.Instance.Execute(new DiamondBuySkinCmd(), offer.itemId, OnBought, Explain);
    }

    /// <summary>
    /// Despite its name, onClose runs only after a purchase; the close button does not call it. It
    /// may be null if the opener needs no notice.
    /// </summary>
    void OnBought()
    {
        Close();
        offer?.onClose?.Invoke();
    }
}
