/*
 * Draws one skin as a card whose look and tap both follow SkinModel. A tap wears an owned skin or
 * opens the purchase popup for one that is on sale. The card does not listen for changes, so its
 * owner must call UpdateView when another skin is put on; Wear calls onSwitched to give it the
 * chance.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>One skin: worn, ready to wear, or greyed with the way to get it.</summary>
public sealed class SkinItemUI(int skinType, int skinId, Action onSwitched) : Button
{
    const float Width = 168;
    const float TextWidth = Width - 12;

    readonly Box card = new(Styles.Card(Tone.Paper));
    readonly Image iconImg = Kit.Icon(null, 112);
    readonly Node usingTag = Kit.Badge(Kit.Tiny("使用中"), Tone.Go);
    readonly Node useTag = Kit.Badge(Kit.Tiny("使用"), Tone.Blue);
    readonly Label getWayTag = new Label("", Styles.Fine with { Color = Palette.SoftInk }).Sized(TextWidth, 76);

    /// <summary>
    /// Null for the default skin, which is not looked up in the table, so readers need a fallback
    /// for the name and icon.
    /// </summary>
    SkinTableItem? Row => skinId == SkinId.DEFAULT ? null : SkinTable.Instance[skinId];
    bool IsOwned => SkinModel.Instance.IsExchanged(skinId);
    bool IsInUse => SkinModel.Instance.GetUsedSkin(skinType) == skinId;
    bool IsForSale => !IsOwned && SkinModel.Instance.CanDiamondBuy(skinId);

    public void UpdateView()
    {
        iconImg.Show(SkinType.GetIconPath(skinType, Row?.Icon ?? "default"));
        // One test drives both: a skin not yet owned is grey and shows how to get it.
        iconImg.Node.Grey = getWayTag.Active = !IsOwned;
        usingTag.Active = IsInUse;
        useTag.Active = IsOwned && !IsInUse;
        card.Style = Styles.Card(IsInUse ? Tone.Gold : Tone.Paper);
        // For the default skin Source is null, which joins as empty text.
        getWayTag.Text = Row?.Source + (IsForSale ? "\n使用【钻石】兑换" : "");
    }

    protected override Node Layout() => Flow
        .Column(2, Kit.Small(Row?.Name ?? "默认").Sized(TextWidth, 30), iconImg, Kit.Stack(Width, 76, usingTag, useTag, getWayTag))
        .Padded(new Edges(0, 10))
        .With(card, new ButtonScale());

    protected override void OnCreate() => UpdateView();

    /// <summary>
    /// A tap does nothing on the skin in use, or on an unowned one that diamonds can't buy.
    /// </summary>
    protected override void OnClicked()
    {
        if (IsOwned && !IsInUse)
            Wear();
        else if (IsForSale)
            UIManager.Instance.ShowUI(UINames.DiamondBuySkinPanel, new DiamondBuySkinPanelData(skinId, OnBought));
    }

    void Wear()
    {
        AudioManager.Instance.PlayUIClick();
        CommandManager.Instance.Execute(new SetSkinCmd(), new SkinChoice(skinType, skinId));
        // Sent after the command, so that listeners who read the model find the new choice.
        MsgCenter.Instance.Send(MsgType.CHANGE_SKIN, new SkinChange(skinType, skinId));
        onSwitched();
    }

    /// <summary>
    /// The message makes SkinManagePanel add up the bonuses again, while this card redraws only
    /// itself.
    /// </summary>
    void OnBought()
    {
        AudioManager.Instance.PlayLvupSuccess();
        MsgCenter.Instance.Send(MsgType.UPDATE_SKIN_PANEL_ATTR);
        UpdateView();
    }
}
