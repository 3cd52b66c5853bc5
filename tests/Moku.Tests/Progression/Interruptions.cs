using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>Gets past what comes up between a player's actions.</summary>
static class Interruptions
{
    /// <summary>A point that no popup's frame reaches.</summary>
    internal static readonly Vector2 Margin = new(5, 1200);

    /// <summary>Reads the foreman's lines to their end, with any that he says once the pointer has rested after the last tap.</summary>
    public static void ReadDialogs(this Driver game) => game.WaitUntil(() =>
    {
        if (game.All<GuideNormalView>().Count == 0)
            return UIManager.HasPointerRested;
        game.Tap(Margin);
        return false;
    });

    public static void ClosePopups(this Driver game) => game.WaitUntil(() =>
    {
        game.Wait(1);
        game.ReadDialogs();
        return !game.CloseTopPopup();
    }, 0.2);

    /// <summary>Closes the front popup by its cross, its only button or a tap beside it, and tells whether there was one.</summary>
    public static bool CloseTopPopup(this Driver game)
    {
        if (UIManager.Instance.TopPopup is not { } popup)
            return false;
        game.Wait(1);
        var exit = popup.Node.Find("Close") ?? popup.Node.GetInChildren<Button>()?.Node;
        game.Tap(exit is null || exit.Get<CloseUIBtn>() is not null ? Margin : game.Sight.PointOf(exit) ?? Margin);
        return true;
    }
}
