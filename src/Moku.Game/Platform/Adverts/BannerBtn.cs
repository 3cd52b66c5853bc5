/*
 * Pays the player gold every 30 seconds and shows the remaining time on a button. StartCountDown
 * launches the CountDown coroutine, which loops until StopCountDown ends it; a tap only floats an
 * explanation.
 */
using MokuWorks.Economy;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>The HUD's button beside the banner: it counts down to the sponsor's next payment, and pays it.</summary>
public sealed class BannerBtn : Component
{
    const int REWARD_COUNT_DOWN_TIME = 30;
    const int ProductsPaid = 6;

    readonly EntryButton btn = Kit.Entry(Icons.Entry("banner"), "");

    public void StartCountDown()
    {
        // Without this, a second call would leave two countdowns running, both paying. The new one
        // begins at 30 again.
        StopCountDown();
        StartRoutine(CountDown());
    }

    public void StopCountDown() => StopAllRoutines();

    protected override Node Layout() => btn.OnClick(() => FloatPanel.Instance.FloatInfo("顶部Banner收益：每30秒自动获得一笔金币"));

    IEnumerable<Wait> CountDown()
    {
        btn.Label.Text = $"{REWARD_COUNT_DOWN_TIME}s";
        while (true)
        {
            // The label already shows 30s, so the loop writes 29s down to 0s: thirty waits of one
            // second to each payment.
            for (var left = REWARD_COUNT_DOWN_TIME - 1; left >= 0; left--)
            {
                yield return Wait.Seconds(1);
                btn.Label.Text = $"{left}s";
            }

            var gold = ProgressionLine.GoldFor(ProductsPaid);
            GrantCurrencyCmd.Pay(new(gold: gold));
            FloatPanel.Instance.FloatReward(Node.UiPosition, RewardItem.Gold(gold));
        }
    }
}
