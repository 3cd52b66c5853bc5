/*
 * Notes the current factory before leaving for the card scene, so that the card panel's back
 * button can return there.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The HUD's way into the card game.</summary>
public sealed class SheepCardBtn : Component
{
    protected override Node Layout() => Kit.Entry(Icons.Entry("cardgame"), "爱消除").OnClick(OnClickBtn);

    static void OnClickBtn()
    {
        SheepCardPanel.ReturnFactoryId = FactoryInterface.Instance.CurFactoryId;
        MainPanel.LeaveFor(SceneNames.SheepCardScene);
    }
}
