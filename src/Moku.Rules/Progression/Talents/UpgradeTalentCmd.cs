/*
 * Buys one talent level through TalentModel and reports it to the host.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Raises a talent by one level for talent points.</summary>
public sealed class UpgradeTalentCmd : ICommand<CmdResult, int>
{
    public CmdResult Do(int talentId)
    {
        var talents = TalentModel.Instance;
        // UpgradeTalent returns nothing and quietly skips a refused upgrade, so this test is what
        // turns a refusal into a failed result.
        if (!talents.CanUpgradeTalent(talentId))
            return CmdResult.Fail(CmdCode.Fail);

        talents.UpgradeTalent(talentId);
        // The level is read after the upgrade, so raising a level 1 talent reports 2.
        RulesHost.Instance.Current.CustomReport("UpgradeTalent", ("talentId", talentId), ("talentLv", talents.GetTalentLv(talentId)));
        return CmdResult.Ok();
    }
}
