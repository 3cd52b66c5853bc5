namespace MokuWorks.Framework;

/// <summary>A hidden corner of the loading screen: every tenth press on it flips the debug switch, and the console with it.</summary>
public sealed class VConsoleTrigger(Node vConsole) : Component
{
    const int PressesToFlip = 10;

    readonly PointerTarget corner = new PointerTarget().Sized(90, 90).Dock(Side.BottomRight);
    int m_clickCnt;

    public void RefreshVConsole() => vConsole.Active = Global.Instance.Debug;

    protected override Node Layout() => Canvas.OnScreen(nameof(VConsoleTrigger), 1, corner);

    // The switch is kept in the settings file, so a console turned on stays on at the next start.
    protected override void OnStart()
    {
        corner.Pressed += Count;
        Global.Instance.Init();
        RefreshVConsole();
    }

    void Count()
    {
        if (++m_clickCnt % PressesToFlip != 0)
            return;
        Global.Instance.Init();
        Global.Instance.Debug = !Global.Instance.Debug;
        RefreshVConsole();
    }
}
