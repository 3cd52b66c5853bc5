using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The screens of lines and of the rush.</summary>
static class LineGallery
{
    [Gallery]
    static void DongyuanEarnPanel() => UIManager.Instance.ShowUI(UINames.DongyuanEarnPanel, 1280);

    [Gallery(GameStage.Early)]
    static void UnlockLinePanel(Driver game) => game.Tap(LineQuickToggle.NameOf(2));
}
