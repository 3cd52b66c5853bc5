/*
 * Tells the player that the pit was empty and names the hunted line; both buttons merely close the
 * popup.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Says that a pit held nothing, and that the treasure is still on this line.</summary>
public sealed class TreasureEmptyPanel : BaseUI
{
    readonly Label lineNameText = Kit.Heading();

    public TreasureEmptyPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        // Read on each entry, as the hunted line can differ between openings. The hunt must still
        // be on, so that LineId names a line.
        lineNameText.Text = LineTable.Instance[TreasureModel.Instance.LineId].Name;
        AudioManager.Instance.PlayCoinLakeSound();
    }

    protected override Node Layout() => Kit.Popup(
        "挖空了",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image("Texture/UI/art/treasureEmpty")),
        Kit.TightColumn(Kit.Body("这里什么也没有，宝藏还藏在"), lineNameText),
        Kit.Button("继续挖").OnClick(Close));
}
