using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>A feature in the business panel. While it is locked, a tap tells the level that opens it.</summary>
public sealed class BusinessLvPanelUnlockObj(BusinessFeature feature) : Button
{
    readonly RewardCell tile = Kit.RewardCell(96).Show(FeatureIcons.IconOf(feature.UnlockType));
    readonly Image lockImg = Kit.Icon(Icons.Lock, 40).Pin(Side.TopRight, -12, -12);

    public void UpdateView() => Interactable = lockImg.Active = tile.Node.Grey = !feature.IsOpen;

    public string GetUnlockName() => feature.Name;

    protected override Node Layout() => Flow.Column(2, tile, Kit.Small(GetUnlockName()), lockImg).Wide(110);

    protected override void OnClicked() =>
        FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("BusinessLvUnlockTip", feature.UnlockLv, GetUnlockName()));
}
