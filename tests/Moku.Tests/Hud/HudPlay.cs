using System.Globalization;
using MokuWorks.Factory;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>Steps that the played tests of the HUD share.</summary>
static class HudPlay
{
    /// <summary>Turns the wheel until something in the scene is in the middle of the screen, or as near as the line allows.</summary>
    public static void ScrollTo(this Driver game, IElement element)
    {
        game.Wheel(Screen.Size / 2, Screen.Height / 2 - element.Node.ScreenPosition.Y);
        game.Wait(1);
    }

    /// <summary>Waits for an announcement, which may wait for the pointer to rest, to let itself be closed, and closes it.</summary>
    public static void CloseAnnouncement(this Driver game)
    {
        game.WaitUntil(() => game.All<CloseUIBtn>().Any(button => button.canClose), 5);
        game.Tap(nameof(CloseUIBtn));
    }

    /// <summary>The output per minute that the top bar shows.</summary>
    public static int TotalOutput(this Driver game) =>
        int.Parse([.. game.Find<EarningsValueInfo>().Node.Require<Label>().Text.Where(char.IsAsciiDigit)], CultureInfo.InvariantCulture);
}
