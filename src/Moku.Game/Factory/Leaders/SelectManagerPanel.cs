/*
 * Lists leaders as cards and posts the chosen one to a line. Choose either shows a notice, posts
 * at once or asks first; the last two end in DoSelectManager, whose command callback announces the
 * change and closes the panel.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Factory;

/// <summary>Puts one of the owned leaders in charge of the line on screen.</summary>
public sealed class SelectManagerPanel() : PostingPanel<SelectManagerPanelData>("选择主管", "上任", "还没有主管\n签到、委托和寻宝时都有机会遇到")
{
    public override void OnEnter(SelectManagerPanelData data) =>
        ShowCards([.. ManagerModel.Instance.GetLeaderIds().Select(id => new SelectManagerCeil(id))], data.onCallback);

    protected override void Choose(int id, int[] line)
    {
        var location = ManagerModel.Instance.GetLocation(id);
        // A running skill on either the target line or the leader's present line blocks the move,
        // so this is tested before any posting. A leader already on this very line matches no
        // branch, and nothing happens.
        if (IsBusy(line) || (location is not null && IsBusy(location)))
            FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText("leaderBusyTip1"));
        else if (location is null)
            DoSelectManager(id, line);
        else if (!location.SequenceEqual(line))
        {
            var question = TextMapManager.Instance.GetText("leaderBusyTip2", LineTable.Instance[location[1]].Name);
            UIManager.Instance.ShowUI(UINames.ConfirmPanel, new ConfirmData(question, () => DoSelectManager(id, line)));
        }
    }

    static bool IsBusy(int[] line) => FactoryModel.Instance.IsUsingManagerSkill(line[0], line[1]);

    /// <summary>
    /// SELECT_MANAGER goes out from the command's callback because EarningsValueInfo answers it by
    /// recalculating the output and floating the difference.
    /// </summary>
    void DoSelectManager(int leaderId, int[] line) => CommandManager.Instance.Execute(new SelectManagerCmd(), new LeaderPost(line[0], line[1], leaderId), () =>
    {
        Log.Info("设置主管成功");
        AudioManager.Instance.PlayChangeSound();
        MsgCenter.Instance.Send(MsgType.SELECT_MANAGER, leaderId);
        FloatPanel.Instance.FloatInfo(string.Join('\n', ManagerInterface.GetManagerEffect(leaderId).Select(status => status.desc)));
        Finish();
    });
}

/// <summary>What to do once a leader has been posted.</summary>
public sealed record SelectManagerPanelData(Action? onCallback = null);
