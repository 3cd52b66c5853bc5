/*
 * Wraps a TalentIconUI and a name in a toggle that reports its selection to the owner, and redraws
 * the icon whenever a talent is upgraded or all are reset.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>A talent's cell in the list.</summary>
public sealed class TalentListCeil(int talentId, ToggleGroup group, Action<int, Node> onSelectTalent) : Behaviour
{
    readonly TalentIconUI _talentIconUI = new();

    public void SetToggle(bool isOn) => Node.Require<Toggle>().IsOn = isOn;

    protected override Node Layout()
    {
        var toggle = Kit.Selectable(Kit.Card(Tone.Paper, _talentIconUI, Kit.Small(TalentTable.Instance[talentId].Name)).Wide(166), group);
        toggle.Changed += isOn =>
        {
            // In a group, selecting one cell also switches another off; only the newly selected
            // cell may report.
            if (isOn)
                onSelectTalent(talentId, this);
        };
        return toggle.With(new GuideToggle());
    }

    protected override void OnCreate()
    {
        UpdateView();
        Listen<int>(MsgType.UPGRADE_TALENT, _ => UpdateView());
        Listen(MsgType.RESET_TALENT, UpdateView);
    }

    void UpdateView() => _talentIconUI.SetData(talentId);
}
