using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>Announces the cheering pair that the sales have earned.</summary>
public sealed class CheerMokuRewardPanel : BaseUI
{
    readonly Image mokuImg = Kit.Icon(null, 250);
    readonly TextButton btn = Kit.Button("").Wide(360);

    public CheerMokuRewardPanel() => UIType = EUIType.Popup;

    // The sales' own tag names the skin even if their activity has ended this very moment.
    public override void OnEnter()
    {
        var skinId = Activity1Model.Instance.TagId;
        Log.Info($"解鎖{skinId}");
        btn.Text = "解锁" + SkinTable.Instance[skinId].Name;
        AudioManager.Instance.PlayUnlockSound();
        mokuImg.Show(ActivityArt.Folder + YutuActivityTable.Instance.GetTB().First(sale => sale.SkinId == skinId).UIMoku);
    }

    public override void OnClose() => MsgCenter.Instance.Send(MsgType.UNLOCK_CHEER_MOKU);

    protected override Node Layout() => Kit.Popup(
        "啦啦队来啦", null, Kit.Showcase(mokuImg), Kit.Body($"恭喜，{GlobalConfig.Activity1SaleCountForCheerMoku}次礼物出售已达成"), btn.OnClick(Close));
}
