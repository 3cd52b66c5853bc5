/*
 * Drives the UI manager through its public calls and checks which panels stay open and whether
 * taps still reach the scene. Popups form a stack in which a close request takes effect for the
 * top popup. The tests that involve animation step a fixed number of frames, so their frame counts
 * depend on how long tips and floating icons last.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

public sealed class PanelTests : BareGameTest
{
    static UIManager Panels => UIManager.Instance;

    /// <summary>
    /// Probes one point near the corner of the screen, so a hit there means that some layer is
    /// catching taps, not that a particular button was found.
    /// </summary>
    bool TapsAreBlocked => App.Pointer.HitTest(new Vector2(5, 5)) is not null;

    [Fact]
    public void Showing_an_open_popup_raises_it_and_only_the_top_one_closes()
    {
        Panels.ShowUI(UINames.ConfirmPanel, new ConfirmData("一", null));
        Panels.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("二"));
        Panels.CloseUI(UINames.ConfirmPanel);
        Assert.True(Panels.IsUIShow(UINames.ConfirmPanel));

        Panels.ShowUI(UINames.ConfirmPanel, new ConfirmData("三", null));
        Assert.Contains(Panels.TopPopup?.Node.GetAll<Label>() ?? [], label => label.Text == "三");
        // The second show has put this popup above the message box, so the close now works where
        // it was ignored before. The message box still blocks taps until it is closed too.
        Panels.CloseUI(UINames.ConfirmPanel);
        Assert.True(TapsAreBlocked);
        Panels.CloseUI(UINames.MessageBoxPanel);
        Assert.False(Panels.HavePupupUIShow() || TapsAreBlocked);
    }

    [Fact]
    public void A_popup_may_reopen_itself_from_its_own_exit()
    {
        Panels.ShowUI(
            UINames.MessageBoxPanel, new MessageBoxData("一", () => Panels.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("二"))));
        // Closing runs the callback, which shows the same panel again in the middle of its own
        // exit. The 20 frames give the rest of the first close time to do harm to the reopened
        // panel.
        Panels.CloseUI(UINames.MessageBoxPanel);
        Step(20);
        Assert.True(Panels.TopPopup?.Node.ActiveInHierarchy);
        Assert.True(TapsAreBlocked);
    }

    [Fact]
    public void Closing_a_panel_that_was_never_shown_leaves_nothing_that_takes_taps()
    {
        Panels.CloseUI(UINames.CutScreenPanel);
        Panels.CloseUI(UINames.ShopPanel);
        Step();
        Assert.False(TapsAreBlocked);
    }

    [Fact]
    public void A_new_tip_replaces_the_old_one_and_cancels_its_leaving()
    {
        TipPanel.Show("一");
        Step(188);
        // The second tip counts from its own start: it is still up after 110 frames and gone by
        // 230.
        TipPanel.Show("二");
        Step(110);
        Assert.Equal("二", Panels.GetShowUI(UINames.TipPanel)?.Node.Require<Label>().Text);
        Step(120);
        Assert.False(Panels.IsUIShow(UINames.TipPanel));
    }

    [Fact]
    public void An_icon_that_nobody_collects_goes_and_a_collected_one_arrives()
    {
        var (counter, arrived) = (new Node().At(200, 600), 0);
        Panels.root.Add(counter);
        ItemTable.Instance.Init();
        MsgCenter.Instance.Register<Node>(
            MsgType.FLY_GOLD_REWARD, icon => UIHelper.Instance.PlayFlyCurrencyAni(icon, counter, () => arrived++));

        FloatPanel.Instance.FloatRewards(Vector2.Zero, [RewardItem.Gold(5), new RewardItem(5001, 1)]);
        FloatPanel.Instance.FloatBusinessUnlock(Vector2.Zero, BusinessLvUnlockType.None, counter, () => arrived++);
        Step(30);
        Assert.Equal(2, FloatPanel.Instance.Node.Children.Count);
        Step(90);
        // Three floats were started but two arrivals are expected: the collected gold and the
        // business unlock. The uncollected item leaves without calling back.
        Assert.Equal((0, 2), (FloatPanel.Instance.Node.Children.Count, arrived));
    }

    [Fact]
    public void Icons_placed_in_turn_from_one_spot_keep_the_earlier_ones_in_front()
    {
        ItemTable.Instance.Init();
        FloatPanel.Instance.FloatRewards(Vector2.Zero, [RewardItem.Gold(1), RewardItem.Gold(2), RewardItem.Gold(3)]);
        Step(30);
        // Later children are drawn in front, so the first icon, with count 1, has to be the last
        // child.
        var counts = FloatPanel.Instance.Node.Children.Select(icon => icon.Find("CountText")?.Require<Label>().Text);
        Assert.Equal(["3", "2", "1"], counts);
    }
}
