using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>Says what the leader's skill does for as long as it runs on the line on screen.</summary>
public sealed class ManagerSkillTipUI : Behaviour
{
    readonly Label infoText = Kit.Tiny();
    readonly Flow view = Kit.TightRow().Padded(new Edges(14, 2)).With(new Box(Styles.Pill));

    protected override Node Layout() => Kit.TightRow(view.Holding(Kit.Icon(Icons.Entry("leader"), 40), infoText));

    protected override void OnCreate()
    {
        Listen(MsgType.CHANGE_LINE_VIEW_DATA, OnUpdateView);
        Listen(MsgType.USE_MANAGER_SKILL, OnUpdateView);
    }

    protected override void OnEnable()
    {
        OnUpdateView();
        Every(1, OnUpdateView);
    }

    void OnUpdateView()
    {
        infoText.Text = LineLeader.RunningEffect ?? "";
        view.Active = infoText.Text != "";
    }
}
