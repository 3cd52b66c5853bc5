using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Platform;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The HUD's way to the line-skin gift, shown outside the extra factories until the gift is taken.</summary>
public sealed class Gift100Btn : Behaviour
{
    public const string AdPosition = "钻石流水线";
    public const string AdPositionType = "货币皮肤";

    const float jumpCd = 2;

    readonly EntryButton btn = Kit.Entry(Icons.Entry("skingift"), "好礼");

    public void UpdateView() => Active = EntryRules.SkinGift;

    protected override Node Layout()
    {
        btn.Icon.With(new Jumping(jumpCd));
        return btn.OnClick(() => UIManager.Instance.ShowUI(UINames.Gift100Panel));
    }

    protected override void OnCreate() => Listen(MsgType.ReveiveGift100, UpdateView);

    protected override void OnStart() => SDKManager.Instance.ReportAdOffer(AdPosition, AdPositionType);
}
