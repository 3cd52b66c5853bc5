using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>Announces a feature that has opened: {a <see cref="FunctionType"/>}.</summary>
public sealed class NewFunctionUnlockPanel() : AnnouncementPanel<int[]>(UINames.NewFunctionUnlockPanel, "新功能开启")
{
    readonly Label purpose = Kit.Note();

    public override void OnEnter(int[] function)
    {
        (var name, var icon, purpose.Text) = function[0] switch
        {
            FunctionType.Manager => ("主管", "Texture/UI/mainbtn7", "给流水线派一位主管，有加成，还能释放技能"),
            FunctionType.Device => ("设备", "Texture/UI/mainbtn6", "给流水线装上设备，提高总产量"),
            FunctionType.SheepCard => ("莫库爱消除", "Texture/UI/mainbtn17", "凑齐三张相同的牌就能消除，过关有奖励"),
            _ => ("", null, ""),
        };
        Present(name, icon);
    }

    protected override Node[] Details() => [purpose];

    // Whichever feature was announced, it is the card game's button that the HUD checks again.
    protected override void OnDisable() => MsgCenter.Instance.Send(
        MsgType.BUSINESS_LV_UNLOCK, new BusinessUnlockFlyData(iconImg.Node.Position, BusinessLvUnlockType.SheepCard));
}
