/*
 * Checks the two kinds of notice: the banner sent as a message during play, and the operator's
 * notice from the configuration, which comes at launch ahead of the offline panel.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

public sealed class NoticeTests
{
    [Fact]
    public void ASecondAnnouncementReplacesTheFirstAndRestartsTheBannersTime()
    {
        using var game = Driver.InFactory();
        MsgCenter.Instance.Send(MsgType.NOTICE, "第一条");
        // The second text is sent at 12.15 s, still shows 11.9 s later and is gone after 12.4 s,
        // so its time runs from its own arrival.
        game.Wait(12.15);
        MsgCenter.Instance.Send(MsgType.NOTICE, "第二条");
        game.Wait(11.9);
        Assert.Equal((false, true), (game.Sees("第一条"), game.Sees("第二条")));
        game.Wait(0.5);
        Assert.False(game.Sees("第二条"));
    }

    [Fact]
    public void TheOperatorsNoticeShowsOnceAndTheAbsenceIsOfferedAfterIt()
    {
        using var game = Driver.InFactory();
        game.Restart(closedSeconds: 600);
        LaunchWithNotice();
        game.Wait(35);
        game.Tap("知道了");
        Assert.True(game.IsOpen(UINames.OfflinePanel));

        game.Restart();
        LaunchWithNotice();
        // The same notice code comes again on this launch, so having seen it once must have been
        // remembered across the restart.
        Assert.False(game.IsOpen(UINames.NoticePanel));

        void LaunchWithNotice()
        {
            // The notice is written in after initialisation has filled the configuration and
            // before the factory opens, where it is shown.
            game.WaitUntil(() => GameManager.Instance.IsInit);
            (GameManager.Instance.cloudConfig.noticeCode, GameManager.Instance.cloudConfig.noticeInfo) = (3, "新春快乐");
            game.WaitForFactory();
        }
    }
}
