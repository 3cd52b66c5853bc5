/*
 * Drives the settings panel by taps and checks the result on screen, in the singletons or on the
 * clipboard. xUnit builds a new instance for each test, so the constructor gives every test its
 * own game with the panel already open, and Dispose ends that game.
 */
using MokuWorks.Ui;
using System.Security.Cryptography;
using System.Text;
using MokuWorks.Debugging;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Platform;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The settings.</summary>
public sealed class SettingPanelTests : IDisposable
{
    readonly Driver game = Driver.InFactory();

    public SettingPanelTests() => game.Tap(nameof(SettingBtn));

    public void Dispose() => game.Dispose();

    [Fact]
    public void SwitchesAreKeptAndTheGiftSkinStaysOffUntilItIsOwned()
    {
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.musicBtn)));
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.adBtn)));
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.btnGift100Skin)));
        // Compares every toggle under the panel in tree order, so adding or moving one changes
        // this list.
        Assert.Equal([true, false, false, false], game.Find<SettingPanel>().Node.GetAll<Toggle>().Select(toggle => toggle.IsOn));

        // The values are read only after a restart, so they must have been saved and not just held
        // by the panel.
        game.Restart();
        game.WaitForFactory();
        Assert.False(AudioManager.Instance.IsMisucOn || SDKManager.Instance.Adapter.IsPersonalAdsSwitchIsOn());
    }

    [Fact]
    public void TheExportDeciphersToTheSave()
    {
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.exportBtn)));
        Assert.True(game.Sees("已将您的存档复制到剪切板"));

        using var des = DES.Create();
        // DES takes an 8-byte key and UTF-16 gives two bytes a character, so ExportKey must be
        // four characters long. The same bytes serve as the IV below.
        des.Key = Encoding.Unicode.GetBytes(GameSettings.Instance.ExportKey);
        Assert.Equal(game.SaveText, Encoding.Unicode.GetString(des.DecryptCbc(Convert.FromBase64String(game.Shell.Clipboard), des.Key)));
    }

    [Fact]
    public void FourteenAlternatingTapsOnTheMascotsOpenTheDebugPanel()
    {
        // Seven pairs, left before right, make the fourteen taps.
        for (var pair = 0; pair < 7; pair++)
        {
            game.Tap(Control.Of<DebugKnock>(nameof(DebugKnock.btnLeft)));
            game.Tap(Control.Of<DebugKnock>(nameof(DebugKnock.btnRight)));
        }

        Assert.True(game.IsOpen(UINames.DebugPanel));
        Assert.Single(game.All<DebugButton>());
    }

    [Fact]
    public void AMissingMessengerAndAMissingLegacySaveAreOnlyReported()
    {
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.bugReportBtn)));
        Assert.True(game.Sees("未安装手Q或者版本不支持！"));
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.saveBtn)));
        Assert.True(game.Sees("没有旧版存档"));
        game.Tap(Kit.CloseButtonName);
        Assert.True(game.Sees("音效"));
    }
}
