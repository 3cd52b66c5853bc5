namespace MokuWorks.Hud;

// The entries that the HUD itself shows and hides.
public sealed partial class MainPanel
{
    readonly Button worldMapBtn = Kit.Entry(Icons.Entry("map"), "地图");
    readonly Button fbReturnBtn = Kit.Entry(Icons.Entry("return"), "返回");

    // Rewards
    readonly Gift100Btn gift100Btn = new();
    readonly TreasureBtn treasureBtn = new();

    // Rooms

    // Activities

    // Games

    // Platform

    // Management

    // Debugging
    readonly Button debugBtn = Kit.Entry(Icons.Entry("debug"), "调试").OnClick(OpenDebugPanel).Hidden();

    static void OpenDebugPanel() => UIManager.Instance.ShowUI(UINames.DebugPanel);

    /// <summary>Runs once, after the first show.</summary>
    void StartEntries()
    {
        Listen<BusinessUnlockFlyData>(MsgType.BUSINESS_LV_UNLOCK, FlyUnlock);
        Listen(MsgType.TOLVEKTOLVEK, EnterDebugMode);

        // Management

        // Rooms

        // Platform
    }

    /// <summary>Runs at every show.</summary>
    void CheckEntries()
    {
        worldMapBtn.Active = EntryRules.WorldMap;
        fbReturnBtn.Active = EntryRules.IsInExtraFactory;

        // Rewards
        gift100Btn.UpdateView();
        treasureBtn.Active = EntryRules.Treasure;

        // Rooms

        // Activities

        // Games

        // Platform

        // Management
    }

    void FlyUnlock(BusinessUnlockFlyData data)
    {
        (Node Button, Action OnArrival)? goal = data.UnlockType switch
        {
            // Rooms

            // Rewards
            BusinessLvUnlockType.Treasure => (treasureBtn, treasureBtn.Unlock),

            // Games
            _ => null,
        };
        if (goal is var (button, onArrival))
            FloatPanel.Instance.FloatBusinessUnlock(data.pos, data.UnlockType, EntryColumn.LandingOf(button), onArrival);
    }

    void EnterDebugMode()
    {
        debugBtn.Active = true;
        OpenDebugPanel();
    }
}
