/*
 * Draws one treasure as owned or locked, and answers a tap with its description or a hint. The
 * look is fixed at layout, while a tap asks TreasureModel again. The description is sent as a
 * message, which BusinessLvPanel listens for.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>A treasure in the collection, or its silhouette while it is still buried.</summary>
public sealed class BusinessLvPanelTreasureItem(TreasureItemTableItem treasure) : Button
{
    public bool HaveTreasure() => TreasureModel.Instance.HaveTreasure(treasure.Id);

    protected override Node Layout() => Kit
        .Stack(120, 108, Kit.Icon(HaveTreasure() ? treasure.Icon : treasure.LockIcon, 84).At(0, 4))
        .With(new Box(Styles.Card(HaveTreasure() ? Tone.Gold : Tone.Paper)), new ButtonScale());

    protected override void OnClicked()
    {
        if (HaveTreasure())
            MsgCenter.Instance.Send(MsgType.SHOW_TREASURE_DIALOG, treasure.Id);
        else
            FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("TreasureItemClickTip"));
    }
}
