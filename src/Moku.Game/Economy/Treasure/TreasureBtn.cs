using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The HUD's way into the treasure hunt, with a red dot while the player has a map.</summary>
public sealed class TreasureBtn : Behaviour
{
    readonly EntryButton btn = Kit.Entry(Icons.Entry("treasure"), "寻宝");
    readonly SwayingTip tips = new SwayingTip("来挖宝藏吧！").At(150, 6);

    /// <summary>Appears, and draws attention to itself.</summary>
    public void Unlock()
    {
        Active = EntryRules.Treasure;
        ShowTips();
    }

    public void ShowTips() => tips.Show();

    protected override Node Layout() => btn.OnClick(Open).Holding(tips);

    protected override void OnCreate() => Listen(MsgType.UPDATE_TREASURE_TOKEN, CheckRed);

    protected override void OnEnable() => CheckRed();

    void CheckRed() => btn.RedDot.Active = TreasureModel.Instance.MapCount > 0;

    void Open()
    {
        tips.Hide();
        var isHunting = TreasureModel.Instance.LineId != TreasureModel.None;
        UIManager.Instance.ShowUI(isHunting ? UINames.TreasureFindPanel : UINames.TreasurePicturePanel);
    }
}
