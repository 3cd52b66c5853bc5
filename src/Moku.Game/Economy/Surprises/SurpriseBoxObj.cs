using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>A box that an egg has given up. It holds the amounts given, and its <see cref="EggPrize"/> picks the text.</summary>
public sealed class SurpriseBoxObj(int type, int goldCount, int diamondCount, Action onReceive) : Button
{
    const float JumpSeconds = 0.3f;

    /// <summary>The box of the dirt pit and of the picture, which holds both currencies.</summary>
    public static SurpriseBoxObj Hoard(Action onReceive) =>
        new(EggPrize.Diamonds, GlobalConfig.SurprisedDigDuckRewardGoldCount, GlobalConfig.SurprisedDigDuckRewardDiamondCount, onReceive);

    /// <summary>Comes out of an egg, to a place local to it.</summary>
    public void ComeOut(Node egg, Vector2 boxPos, bool isAnimated)
    {
        egg.Add(this);
        if (isAnimated)
            this.LocalMoveTo(boxPos, JumpSeconds);
        else
            this.At(boxPos);
    }

    protected override Node Layout() =>
        Kit.Stack(96, 96, Kit.Icon(Icons.Glow, 160), Kit.Rays(170), new Sprite(EggArt.Box)).With(new ButtonScale()).Sorted(Layers.WorldUi);

    protected override void OnClicked()
    {
        if (type == EggPrize.Nothing)
        {
            AudioManager.Instance.PlayCoinLakeSound();
            FloatPanel.Instance.FloatInfo("你打开了箱子，什么也没发现。");
            Finish();
            return;
        }
        var info = TextMapManager.Instance.GetText(type == EggPrize.Gold ? "SurpriseBoxRewardInfo2" : "SurpriseBoxRewardInfo");
        SurpriseRewardPanel.Show(new(info, SurpriseRewardType.Box, goldCount, diamondCount, Finish));
    }

    void Finish()
    {
        onReceive();
        Node.Destroy();
    }
}
