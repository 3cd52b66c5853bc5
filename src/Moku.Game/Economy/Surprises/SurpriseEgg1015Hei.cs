using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The black pig, which pays when it is dragged to the pig sty. Its home is a world position.</summary>
public sealed class SurpriseEgg1015Hei(Vector2 defaultPos) : DraggedEgg(EggArt.BlackPig, SurpriseEgg1015Material.AreaName)
{
    protected override void OnDropped(bool isOverTarget)
    {
        if (!isOverTarget)
        {
            Node.Position = defaultPos;
            return;
        }
        SurpriseRewardPanel.Show(new("哇塞！ 高科技黑猪！？全是狠活啊！", SurpriseRewardType.Egg1015, 0, GlobalConfig.Egg1015Diamond, OnClaimed));
        Active = false;
    }

    void OnClaimed()
    {
        SetFlagCmd.Set(SavedFlag.Egg1015Received);
        MsgCenter.Instance.Send(MsgType.Egg1015);
        Node.Destroy();
    }
}
