namespace MokuWorks.Tests;

/// <summary>How the game meets the player's finger: popups that open unasked, hit areas, keys.</summary>
public sealed class TapTests
{
    const int Factory = 1001;
    const int Line = 1001;

    static int MaterialLv => FactoryModel.Instance.GetMaterialStationLv(Factory, Line);

    [Fact]
    public void APopupThatOpensUnaskedWaitsForQuickTapsToEnd()
    {
        using var game = Driver.InFactory(options: RewardPlay.QuietDay, prepare: () => ProgressionLine.AddGold(100_000));
        var point = game.Sight.PointOf(game.MaterialButton().button.Node) ?? throw new PlayException("The button is covered.");
        var taps = 0;
        for (var extra = 0; extra < 4; taps++)
        {
            game.Tap(point);
            game.Step(10);
            if (UserModel.Instance.BusinessLv > 1)
                extra++;
        }

        Assert.Equal(1 + taps, MaterialLv);
        Assert.False(UIManager.Instance.HavePupupUIShow());
        game.Wait(1);
        Assert.True(game.IsOpen(UINames.BusinessLvUpPanel));
    }

    [Fact]
    public void APressThatBeganBeforeAPopupEndsOnWhatItPressed()
    {
        using var game = Driver.InFactory(prepare: () => ProgressionLine.AddGold(100_000));
        var point = game.Sight.PointOf(game.MaterialButton().button.Node) ?? throw new PlayException("The button is covered.");
        game.App.Pointer.ReportDown(Screen.FlipY(point));
        game.Step(5);
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("一"));
        game.Step(5);
        game.App.Pointer.ReportUp(Screen.FlipY(point));
        game.Step();
        Assert.Equal(2, MaterialLv);
        Assert.True(game.IsOpen(UINames.MessageBoxPanel));
    }
}
