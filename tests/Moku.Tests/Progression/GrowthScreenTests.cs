/*
 * Plays stories, talents and the handbook by taps from prepared saves. Each test has
 * Driver.InFactory set up the progress it needs, through a prepare callback or a game stage, then
 * taps as a player would and compares the models with the screen. Expected amounts are taken
 * before the taps that change them. Dots counts the red marks under a node for the handbook
 * checks.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Scene;

namespace MokuWorks.Tests;

/// <summary>Stories, talents and the handbook, played by taps.</summary>
public sealed class GrowthScreenTests
{
    [Fact]
    public void TheFirstStoryComesWithTheSecondTaskAndTheNextAfterItsPause()
    {
        // The counts already meet the first two tasks when the factory opens, so tapping each task
        // card claims it at once. The story button may appear only after the second claim.
        using var game = Driver.InFactory(prepare: () =>
        {
            LineTaskRecordModel.Instance.AddStationLvUp(3, 1001);
            LineTaskRecordModel.Instance.AddSellCount(1001, 8);
        });
        game.Tap("升级任意工位3次");
        Assert.Empty(game.All<StoryButton>());
        game.Tap("卖出8箱货物");
        // The expected total is worked out before the story is answered, because CurStoryId may
        // move on and the reward changes the balance.
        var diamonds = UserModel.Instance.Diamond + StoryTable.Instance[StoryModel.Instance.CurStoryId].RewardDiamond;

        game.Tap(nameof(StoryButton));
        game.ReadDialogs();
        game.Step();
        // During the first story the guide leaves only the second button open to taps, so trying
        // the first one must throw.
        Assert.Throws<PlayException>(() => game.Tap(Control.Of<StoryPanel>(nameof(StoryPanel.btn1))));

        // Esc leaves the choice that the guide asks for to the tap; a later story's cross answers it.
        game.Press(Key.Escape);
        game.Wait(0.3);
        Assert.True(game.IsOpen(UINames.StoryPanel));
        game.Tap(Control.Of<StoryPanel>(nameof(StoryPanel.btn2)));
        game.WaitUntil(() => game.IsOpen(UINames.RewardPanel), 1);
        Assert.Equal(diamonds, UserModel.Instance.Diamond);

        // These two waits bracket the pause: no button after 40 seconds, but one within the next
        // 7.
        game.Wait(40);
        Assert.Empty(game.All<StoryButton>());
        game.WaitUntil(() => game.All<StoryButton>().Count == 1, 7);
        game.ClosePopups();
        game.Tap(nameof(StoryButton));
        game.Press(Key.Escape);
        game.Wait(0.3);
        Assert.False(game.IsOpen(UINames.StoryPanel));
    }

    [Fact]
    public void TalentsAreClosedUntilTheFirstLineIsDone()
    {
        using var game = Driver.InFactory();
        game.Tap(nameof(TalentBtn));
        var toast = game.Sight.Labels.Single(label => label.PlainText == "完成【草莓蛋糕线】全部任务后解锁");
        // A second line of text would make the label at least about twice its font size high, so a
        // smaller height means one line.
        Assert.True(toast.Node.Height < 2 * toast.Style.Size, "the toast should keep to one line");
        Assert.False(game.IsOpen(UINames.TalentPanel));
    }

    [Fact]
    public void ATalentAddsPortersUpToItsLimitAndAResetReturnsThePoints()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        var (points, diamonds, porters) = (TalentModel.Instance.Point, UserModel.Instance.Diamond, game.All<Worker>().Count);
        game.Tap(nameof(TalentBtn));
        for (var level = 1; level <= 3; level++)
            game.Tap(Control.Of<TalentPanel>(nameof(TalentPanel.upgradeBtn)));
        Assert.True(game.Sees("已满级"));
        Assert.True(game.All<Worker>().Count > porters);
        // Selecting another talent must drop the "full level" mark, which belongs to the selected
        // talent and not to the panel.
        game.Tap("大力莫库");
        Assert.False(game.Sees("已满级"));

        game.Tap(Control.Of<TalentPanel>(nameof(TalentPanel.resetBtn)));
        game.Tap(Control.Of<TalentResetConfirmPanel>(nameof(TalentResetConfirmPanel.okBtn)));
        // The reset hands back the three points spent and costs 10 diamonds, so the points match
        // the start and the diamonds are 10 lower.
        Assert.Equal((points, diamonds - 10), (TalentModel.Instance.Point, UserModel.Instance.Diamond));
        Assert.False(game.Sees("重置"));
    }

    [Fact]
    public void TheFirstFinalProductLeadsToTheHandbookWhereItsClaimClearsTheDots()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            foreach (var station in LineTable.Instance[1001].ProcessStation)
                FactoryModel.Instance.GetLineData(1001, 1001)?.Unlock(station);
        });
        game.WaitUntil(() => game.IsOpen(UINames.NewProductUnlockPanel));
        game.Wait(1);
        Assert.Equal(1, Dots(game.Find<HandbookBtn>()));
        game.Tap(Control.Of<NewProductUnlockPanel>(nameof(NewProductUnlockPanel.btn)));
        var panel = game.Find<HandbookPanel>();
        Assert.Equal(2, Dots(panel));

        // The second entry is still locked and answers with a tip only. Claiming the first one
        // must clear both the dots in the panel and the one on the button.
        game.Tap(game.All<HandbookIcon>()[1]);
        Assert.True(game.Sees(TextMapManager.Instance.GetText("indexProductUnlockTip")));
        game.Tap(game.All<HandbookIcon>()[0]);
        Assert.True(game.IsOpen(UINames.RewardPanel));
        Assert.Equal((0, 0), (Dots(panel), Dots(game.Find<HandbookBtn>())));
    }

    [Theory]
    [InlineData("主管", UINames.PersonnelFilesPanel)]
    [InlineData("设备", UINames.NewDevicePanel)]
    public void AClaimedEntryShowsItsDetailsAndComesBackToTheHandbook(string tab, string details)
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Tap(nameof(HandbookBtn));
        game.Tap(tab);
        var entry = game.All<HandbookIcon>()[0];
        // The same entry reacts differently by state: the first tap claims it and opens a popup,
        // which has to be closed before the second tap can show the details.
        game.Tap(entry);
        game.CloseTopPopup();
        game.Tap(entry);
        Assert.True(game.IsOpen(details));
        game.CloseTopPopup();
        Assert.IsType<HandbookPanel>(UIManager.Instance.TopPopup);
    }

    /// <summary>
    /// A dot counts only while it and its parents are active, so dots that exist but are hidden do
    /// not disturb the numbers.
    /// </summary>
    static int Dots(Node root) => root.Subtree().Count(node => node is { Name: "RedDot", ActiveInHierarchy: true });
}
