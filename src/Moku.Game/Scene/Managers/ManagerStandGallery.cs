/*
 * Hires the first manager of the current line, leaves the main panel for the current scene and
 * waits, so that the stands can be seen.
 */
using MokuWorks.Factory;
using MokuWorks.Hud;

namespace MokuWorks.Scene;

/// <summary>The managers' stands, one hired and the others vacant.</summary>
static class ManagerStandGallery
{
    [Gallery(Settle = 2)]
    static void ManagerStands(Driver game)
    {
        var first = LineManagerTable.Instance.GetLineManagers(FactoryInterface.Instance.CurLineId)?[0].ManagerId ?? 0;
        ManagerModel.Instance.AddManager(first);
        MainPanel.LeaveFor(App.Current.Scenes.Current);
        game.Wait(20);
    }
}
