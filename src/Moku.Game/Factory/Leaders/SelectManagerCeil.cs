/*
 * Lays out a leader's card for a selection list by gathering its icon, stars, name, post and
 * texts, which the inherited Card method then arranges.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>A leader to choose, with its stars, its two statuses and its skill.</summary>
public sealed class SelectManagerCeil(int managerId) : PostingCard(managerId)
{
    protected override Node Layout()
    {
        var row = LeaderTable.Instance[Id];
        var (star, stars) = (ManagerModel.Instance.GetStar(Id), Kit.Stars(24));
        UITool.Instance.SetManagerIconStarAndGetStartViewCount(stars, star);
        var skill = "技能：" + TextMapManager.Instance.GetText(row.SkillText, row.SkillPara, row.SkillBonusPara);
        // The details keep their order on the card: the statuses come first, marked in the good
        // colour, and the skill's text comes last.
        return Card(
            Kit.TightColumn(Kit.RewardCell().ShowItem(row.ItemId), stars),
            row.Name,
            ManagerModel.Instance.GetLocation(Id),
            [.. ManagerInterface.GetStatus(Id, star).Select(status => Palette.Good.Mark(status.info)), skill]);
    }
}
