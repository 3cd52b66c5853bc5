/*
 * Reaches two settings views by tapping; the old-save step first opens the panel through
 * SettingPanel.
 */
namespace MokuWorks.Hud;

/// <summary>The settings.</summary>
static class SettingGallery
{
    [Gallery]
    static void SettingPanel(Driver game) => game.Tap(nameof(SettingBtn));

    [Gallery]
    static void SettingPanel_LegacySave(Driver game)
    {
        SettingPanel(game);
        game.Tap(Control.Of<SettingPanel>(nameof(MokuWorks.Hud.SettingPanel.saveBtn)));
    }
}
