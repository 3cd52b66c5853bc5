/*
 * Cell of the gift sale that shows how many of one gift are held and sells a batch at a tap.
 * Refresh only reads the model, while Sell runs the command, which answers through OnSold or
 * OnRefused. A normal sale is announced by message, and the panel then refreshes all its cells,
 * this one included.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>One kind of gift on its cushion; a tap sells a batch.</summary>
public sealed class Activity1UIItem(int giftId, Activity1Panel panel) : Component
{
    const int Batch = GlobalConfig.Activity1SaleProductCount;

    readonly Bar count = Kit.Bar(146);
    readonly TextButton btn = Kit.SmallButton($"x{GlobalConfig.Activity1SaleDiamond}", Tone.Go, Icons.Diamond).Sized(146, 64);
    readonly TextLoopFade saleText = new(Kit.Amount("可出售"));
    readonly OneShotEffect effect = new("Rigs/SparkleEffect", "animation");

    static Activity1Model Model => Activity1Model.Instance;

    Activity1ProductTableItem Gift => Activity1ProductTable.Instance[giftId];

    public void Refresh()
    {
        count.Show(Model.GetCollectedProductCount(giftId), Batch);
        var canSale = Model.CanSale(giftId, out _);
        // The tone is only a look: a grey button still takes the tap, and OnRefused then tells the
        // player what is missing.
        btn.Tone = canSale ? Tone.Go : Tone.Disabled;
        if (canSale)
            saleText.Play();
        else
            saleText.Stop();
    }

    protected override Node Layout() => Kit.Card(
        Tone.Paper,
        Kit.Small(Gift.Name),
        Kit.Stack(146, 130, new Image(ActivityArt.Folder + "stall").Fill(new Edges(0, 66, 0, 0)), Kit.Icon(Gift.Path, 96).At(0, 16))
            .Add(saleText.At(0, -36), effect),
        count,
        btn.OnClick(Sell));

    void Sell() => CommandManager.Instance.Execute(new Activity1SaleCmd(), giftId, OnSold, OnRefused);

    void OnSold()
    {
        FloatPanel.Instance.FloatReward(Node.Position, RewardItem.Diamonds(GlobalConfig.Activity1SaleDiamond));
        AudioManager.Instance.PlayGetCoinSound();
        // Tested for equality, so the reward shows at the sale that reaches the goal and not at
        // those after it. The sale panel closes first and the method returns, as there is no cell
        // left in view to refresh or sparkle.
        if (Model.SaleCount == GlobalConfig.Activity1SaleCountForCheerMoku)
        {
            panel.Close();
            UIManager.Instance.ShowUI(UINames.CheerMokuRewardPanel);
            return;
        }

        // Heard by the panel, which refreshes, and by the HUD button, which recomputes its red
        // dot.
        MsgCenter.Instance.Send(MsgType.ACTIVITY1_SALE_PRODUCT);
        effect.Play();
    }

    void OnRefused(CmdResult result)
    {
        // Lacking tickets have their own notice on the panel, so no floating text is added.
        if (result.code == CmdCode.Activity1SaleTicketNotEnough)
        {
            panel.ShowTicketLack();
            return;
        }

        // With a batch of 5 and 3 held, the text asks for 2 more. Codes without a text of their
        // own are shown as they are.
        FloatPanel.Instance.FloatInfo(result.code switch
        {
            CmdCode.Activity1DaySaleCountMax => "今日出售次数已达上限",
            CmdCode.Activity1SaleProductNotEnough => $"再收集{Batch - Model.GetCollectedProductCount(giftId)}个{Gift.Name}可出售",
            _ => $"错误码：{result.code}",
        });
    }
}
