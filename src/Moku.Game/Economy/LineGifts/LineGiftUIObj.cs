using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>A gift box that lies beside a station until it is claimed.</summary>
[Template(TemplatePath)]
public sealed class LineGiftUIObj : Button
{
    public const string TemplatePath = "Prefabs/LineGiftUIObj";

    LineGiftPanelParams? gift;

    public void Init(int lineId, int dropPos, int dropItemType) => gift = new(Node.Destroy, lineId, dropPos, dropItemType);

    // Over the booths and signs around the station, which it may land on.
    protected override Node Layout() => Kit.Stack(80, 80, Kit.Icon(Icons.Glow, 140), Kit.Rays(150), Kit.Icon("Texture/UI/giftbox", 80))
        .At(0, 0).With(new ButtonScale()).InWorld(Layers.WorldUi, order: 1);

    protected override void OnClicked() => UIManager.Instance.ShowUI(UINames.LineGiftPanel, gift);
}
