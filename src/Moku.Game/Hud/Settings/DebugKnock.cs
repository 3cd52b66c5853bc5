/*
 * Collects taps on two figures as a string of 1s and 2s and compares it with the configured
 * sequence. A match announces debug mode by message, which MainPanel hears, and sets it in
 * GameManager.
 */
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>Two mascots that switch debug mode on when they are tapped in the secret order, quickly enough.</summary>
public sealed class DebugKnock : Component
{
    const float AttemptSeconds = 7;

    internal readonly Button btnLeft = Kit.Pressable(Kit.Figure("Rigs/Moku", 96, skin: "helmet"));
    internal readonly Button btnRight = Kit.Pressable(Kit.Figure("Rigs/Moku", 96, skin: "chef"));
    string debugStr = "";

    bool IsTryDebug => debugStr != "";

    protected override Node Layout() =>
        Kit.Row(btnLeft.OnClick(OnLeft), Kit.Heading(GameSettings.Instance.ProductName), btnRight.OnClick(OnRight));

    protected override void OnDisable() => debugStr = "";

    void OnLeft()
    {
        // Only the first left tap starts the clock, so the whole sequence has to fit into 7
        // seconds.
        if (!IsTryDebug)
            After(AttemptSeconds, () => debugStr = "");
        Press('1');
    }

    void OnRight()
    {
        // A right tap cannot begin an attempt.
        if (IsTryDebug)
            Press('2');
    }

    void Press(char key)
    {
        // Taps are only added, so a wrong one spoils the attempt until the string is cleared.
        debugStr += key;
        if (debugStr != GameSettings.Instance.DebugSequence)
            return;
        Log.Info("秘籍正确");
        MsgCenter.Instance.Send(MsgType.TOLVEKTOLVEK);
        GameManager.Instance.SetDebugMode();
    }
}
