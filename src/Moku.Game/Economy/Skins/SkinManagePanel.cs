/*
 * Lists the skins grouped by kind under the total of their bonuses. OnEnter computes the total and
 * rebuilds the groups; between openings, a message from a bought skin's card refreshes the total
 * alone.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Every skin by kind, to wear or to buy, under the sum of the owned skins' bonuses.</summary>
public sealed class SkinManagePanel : BaseUI
{
    readonly Label addText = Kit.Body();
    readonly Flow skinTypeParent = Kit.Column();

    public SkinManagePanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        _UpdateAddInfo();
        skinTypeParent.Node.Clear();
        // Kinds appear in the order of their first row in the table. Each group starts with the
        // default skin, so the player can always go back to it.
        foreach (var kind in SkinTable.Instance.GetTB().GroupBy(skin => skin.Type, skin => skin.Id))
            skinTypeParent.Holding(new SkinTypeUI(kind.Key, [SkinId.DEFAULT, .. kind]));
    }

    protected override Node Layout() => Kit.Popup(
        "皮肤",
        Kit.CloseButton().OnClick(Close),
        Kit.TightColumn(addText, Kit.Note("拥有皮肤即可获得加成，不使用也生效")),
        Kit.List(skinTypeParent, 800));

    /// <summary>
    /// Leaves the groups as they are, since the bought card updates itself.
    /// </summary>
    protected override void OnCreate() => Listen(MsgType.UPDATE_SKIN_PANEL_ATTR, _UpdateAddInfo);

    void _UpdateAddInfo() => addText.Text = Palette.Good.Mark(
        $"传送带速度+{SkinModel.Instance.GetAllSkinSpeedAdd()}%, 货物价格+{SkinModel.Instance.GetAllSkinPriceAdd()}%");
}
