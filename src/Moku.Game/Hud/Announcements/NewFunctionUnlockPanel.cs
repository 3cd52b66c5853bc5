namespace MokuWorks.Hud;

/// <summary>Announces a feature that has opened: {one of the constants here}.</summary>
public sealed class NewFunctionUnlockPanel() : AnnouncementPanel<int[]>(UINames.NewFunctionUnlockPanel, "新功能开启")
{
    public const int Leaders = 1;
    public const int Devices = 2;
    public const int CardGame = 3;

    public override void OnEnter(int[] function)
    {
        var (name, icon) = function[0] switch
        {
            Leaders => ("主管", "Texture/UI/mainbtn7"),
            Devices => ("设备", "Texture/UI/mainbtn6"),
            CardGame => ("莫库爱消除", "Texture/UI/mainbtn17"),
            _ => ("", null),
        };
        Present(name, icon);
    }

    // Whichever feature was announced, it is the card game's button that the HUD checks again.
    protected override void OnDisable() => MsgCenter.Instance.Send(
        MsgType.BUSINESS_LV_UNLOCK, new BusinessUnlockFlyData(iconImg.Node.Position, BusinessLvUnlockType.SheepCard));
}
