/*
 * Draws one talent's icon, level bar and bar frame from its table row and current level, each time
 * SetData is called.
 */
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>A talent's picture above the bar of its level.</summary>
public sealed class TalentIconUI : Component
{
    const string Folder = "Texture/UI/tianfu/";
    const int ShortTrackLevels = 3;

    readonly Image iconImg = Kit.Icon(null, 72);
    readonly Box barImg = new(Tone.Go.Fill(), 4);
    readonly Image barFrontImg = new();

    public void SetData(int talentId)
    {
        var talent = TalentTable.Instance[talentId];
        iconImg.Show($"{Folder}tianfuicon/{talent.Icon}");
        barFrontImg.Show(Folder + (talent.MaxLv == ShortTrackLevels ? "tianfuload1_1" : "tianfuload1"));
        // The cast keeps this from being an integer division: level 1 of 3 fills about 0.33, where
        // integers would give 0 until the last level.
        barImg.FillAmount = (float)TalentModel.Instance.GetTalentLv(talentId) / talent.MaxLv;
    }

    protected override Node Layout() =>
        Kit.TightColumn(iconImg, Kit.Stack(104, 22, new Box(Tone.Disabled.Fill(), 4).Fill(3), barImg.Fill(3), barFrontImg));
}
