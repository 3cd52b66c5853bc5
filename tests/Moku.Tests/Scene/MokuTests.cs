/*
 * Checks the Mokus at their stations: who gets a claimed product, how skills change their speed,
 * how a slacker is woken and when a master's skill ends. The tests set the first station's level
 * with LineTests.WorkAt, wait for a certain state of products or moods, act, and compare scene and
 * models. The last tests cover the rig warnings of absent masters and the product pool, whose
 * items are reused and so must drop their former kind.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Scene;

namespace MokuWorks.Tests;

/// <summary>The Mokus at work: their claims on products, their speed, their moods and their masters.</summary>
public sealed class MokuTests
{
    const int First = 1001;

    static long Gold => FactoryModel.Instance.GetGold(First, First);

    /// <summary>
    /// A product that is claimed but not yet being read can still be tapped away: one is handed in
    /// and the Moku falls idle. Once it is being read, the tap hands in nothing and the Moku goes
    /// on working.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AClaimedProductIsEitherHandedInOrWorkedButNeverBoth(bool isPinned, int handedIn)
    {
        using var game = Driver.InFactory(prepare: () => LineTests.WorkAt(1));
        TaskDelegateModel.Instance.AddDelegate(First, 1001);
        TaskDelegateModel.Instance.AcceptDelegate(First);
        var moku = game.Find<ProcessBlock>().moku;
        game.WaitUntil(() => game.All<TestProduct>().Exists(product => product.isReserve && product.reading == isPinned));

        game.Tap(Screen.FlipY(game.All<TestProduct>().Single(product => product.isReserve).Node.ScreenPosition));
        game.Wait(0.5);

        Assert.Equal(handedIn, TaskDelegateModel.Instance.GetProductCount(First, 1001));
        Assert.Equal(!isPinned, moku.IsIdle);

        // What the Moku works next is an item that it claimed afresh, not the one that went into the pool.
        game.WaitUntil(() => !moku.IsIdle && game.All<TestProduct>().Exists(product => product.reading), 10);
        Assert.Same(moku, game.All<TestProduct>().Single(product => product.reading).ReservedBy);
        game.WaitUntil(() => game.All<TestProduct>().Exists(product => product.ProductId == 1002), 6);
    }

    [Fact]
    public void AManagersSkillSpeedsTheMokusUpOnlyWhileItRuns()
    {
        using var game = Driver.InFactory(prepare: () => LineTests.WorkAt(1));
        // The usual speeds are taken before the managers are added, so that no skill is already in
        // them.
        var figures = game.All<Moku>().ConvertAll(moku => (moku.Figure, Usual: moku.Figure.TimeScale));

        ManagerModel.Instance.AddManager(1001);
        ManagerModel.Instance.AddManager(1002);

        game.WaitUntil(() => figures.TrueForAll(each => each.Figure.TimeScale > each.Usual), 10);
        // Exact equality is meant: the old speed has to be restored, without rounding left over
        // from scaling up and back down.
        game.WaitUntil(() => figures.TrueForAll(each => each.Figure.TimeScale == each.Usual), 90);
    }

    [Fact]
    public void ASlackerKeepsItsBubbleUntilATapSendsItBackToWork()
    {
        using var game = Driver.InFactory(prepare: () => LineTests.WorkAt(13));
        MsgCenter.Instance.Send(MsgType.FINISH_TASK);
        game.Tap(game.Find<ProcessPathLineObj>().lvUpButton.button);
        game.Wait(5);
        // Closes the popups one after another until none is left, because an open one would take
        // the tap meant for the bubble.
        while (UIManager.Instance.TopPopup is { } popup)
            UIManager.Instance.CloseUI(popup.GetType().Name);
        var slacker = game.All<ProcessBlock>().Single(block => block.IsMoyu);
        Assert.Equal(MoodType.Moyu, slacker.moku.mood.curPlayingMood);
        var gold = Gold;

        game.Tap(slacker.moku.mood.Node.Require<Button>());

        Assert.False(slacker.IsMoyu);
        // Waking the slacker pays the line's unit price times the multiplier at once: a price of 3
        // with a multiplier of 5 would add 15.
        Assert.Equal(gold + FactoryInterface.Instance.GetLineProductUnitPrice(First, First) * GlobalConfig.SlackingGoldMultiPara, Gold);
        Assert.Equal(MoodType.None, slacker.moku.mood.curPlayingMood);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMastersSkillEndsEvenIfItsLineIsSwitchedOffOrLeft(bool leaves)
    {
        using var game = Driver.InFactory(prepare: () => LineTests.WorkAt(8));
        var master = game.All<MokuManager>()[0];
        game.Tap(master.SkillButton);
        Assert.Equal(MoodType.Cheer, game.Find<ProcessBlock>().moku.mood.curPlayingMood);
        // The line stands still while the skill's time goes on. At 25 seconds the skill still
        // runs; it must be over at 30.5 for a line that is just switched off, or 3 seconds after
        // leaving.
        game.Find<LinePrefab>().Node.Suspended = true;
        game.Wait(25);
        Assert.True(SkillManager.Instance.IsInProcessSkill);

        if (leaves)
            MainPanel.LeaveFor(SceneNames.Factory(First));
        game.Wait(leaves ? 3 : 5.5);

        Assert.False(SkillManager.Instance.IsInProcessSkill);
    }

    // The rush sets every master to work, also where none has come yet and only the hat keeps his place; the rig's warning is kept
    // for a rig that should be seen and is not.
    [Fact]
    public void TheRushPlaysOnlyTheMastersThatHaveCome()
    {
        var warnings = new List<string>();
        void Keep(LogEntry entry)
        {
            if (entry.Severity == Severity.Warning)
                warnings.Add(entry.Message);
        }
        // The listener is attached before the scene is built, so warnings from its construction
        // are kept as well.
        using var game = Driver.InFactory(options: new DriverOptions { BeforeScene = app => app.Logged += Keep });
        // Makes sure that some master's rig is still inactive; without one the test would pass
        // while proving nothing.
        Assert.Contains(game.All<MokuManager>(), master => master.Node.GetAll<SkeletonAnimationController>().Any(rig => !rig.Active));
        game.Wait(3);
        MsgCenter.Instance.Send(MsgType.ON_HANDLE_GLOBDL_SKILL_START);
        MsgCenter.Instance.Send(MsgType.ON_HANDLE_GLOBDL_SKILL_STOP);
        Assert.DoesNotContain(warnings, warning => warning.Contains("skeletonanimation"));
    }

    [Fact]
    public void APooledItemIsQueuedOnceAndDressedForItsNewKind()
    {
        using var game = Driver.InFactory();
        var fu = ProductCreator.Instance.CreateProduct(1, ProductType.SpringFestivalFu);
        ProductPoolManager.Instance.ReturnInstance(fu);
        // The second return of the same item must be ignored. Queued twice, it would be handed out
        // again at the end while it is already in use as the scroll.
        ProductPoolManager.Instance.ReturnInstance(fu);

        var scroll = ProductCreator.Instance.CreateProduct(1, ProductType.SpringFestivalScroll);

        Assert.Same(fu, scroll);
        Assert.Equal(ProductType.SpringFestivalScroll, scroll.ProductType);
        // The reused item must carry the new kind's picture as well as its type, or it would look
        // like the old kind.
        Assert.Same(Picture.At("Texture/UI/huodong/bing11_1"), scroll.Node.Require<Sprite>().Picture);
        Assert.NotSame(fu, ProductCreator.Instance.CreateProduct(1, ProductType.SpringFestivalFu));
    }
}
