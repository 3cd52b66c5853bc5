/*
 * Lists granted rewards in rows inside a popup and gives out nothing itself. OnEnter rebuilds the
 * rows at each opening, then fits the backdrop to them.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Shows rewards that have already been granted.</summary>
public sealed class RewardPanel : BaseUI<List<RewardItem>>
{
    const int Columns = 3;
    const float MinHeight = 280;

    readonly Flow content = Kit.Column().At(0, 0);
    readonly Node showcase = Kit.Showcase();

    public RewardPanel() => UIType = EUIType.Popup;

    public override void OnEnter(List<RewardItem> rewards)
    {
        AudioManager.Instance.PlayCheer();
        content.Node.Clear();
        // The last row may be shorter: 7 rewards make rows of 3, 3 and 1.
        foreach (var row in rewards.Chunk(Columns))
            content.Holding(Kit.Row([.. row.Select(reward => new RewardItemCeil(reward).Node)]));
        // Must follow the loop, since the height comes from the rows just added.
        showcase.Height = Math.Max(MinHeight, content.Node.Height + 2 * Kit.Gap);
    }

    protected override Node Layout() =>
        Kit.Popup("获得奖励", Kit.CloseButton().OnClick(Close), showcase.Add(content), Kit.Button("好的").OnClick(Close));
}
