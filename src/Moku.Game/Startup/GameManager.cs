using MokuWorks.Debugging;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;

namespace MokuWorks.Startup;

/// <summary>Brings the game from the loading screen to its models, then owns the save and the process-wide switches.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    const float SdkSettleSeconds = 2;
    const float UserGroupDelaySeconds = 2;
    const string NetworkErrorText = "网络错误, 请稍检查网络";

    /// <summary>The player is in advert group B.</summary>
    public bool isTableVersionB;
    public bool IsQueryingUserGroup;

    /// <summary>The player went to the privacy pages, so the next return to the game offers no offline earnings.</summary>
    public bool IsShowPricavy;
    bool _isInitSDKFinished;

    public bool IsInit { get; private set; }

    public bool IsInitedModel { get; private set; }

    public bool IsDebugMode { get; private set; }

    public bool CanShowDiversionPass => IsDiversionOffOn() && Adapter.IsDiversionPassOpen();

    public bool CanShowDiversionActive => IsDiversionOffOn() && Adapter.IsDiversionActiveOpen();

    static SDKAdapter Adapter => SDKManager.Instance.Adapter;

    // Esc is the desktop's close button for the debug sheet, which lies in front of every popup while it shows, or else for the
    // popup in front, unless the guide or a video holds it open.
    protected override void OnUpdate()
    {
        if (!App.Current.Keyboard.WasPressed(Key.Escape) || AdManager.isShowAd || GuideManager.IsShowingView)
            return;
        if (DebugPanel.Showing is { } sheet)
            sheet.PressClose();
        else
            UIManager.Instance.PressTopPopupClose();
    }

    public void SetDebugMode() => IsDebugMode = ErrorLogOnGUIMyTools.canShow = true;

    /// <summary>Starts the SDK, offering a retry after each failure; the callback runs once, shortly after the first success.</summary>
    public void InitSDK(Action<string> showStatus, Action? callback)
    {
        SDKManager.Instance.InitSDK(showStatus, OnReady, (_, _) => ShowMessage(NetworkErrorText, () => InitSDK(showStatus, callback)));

        void OnReady()
        {
            if (_isInitSDKFinished)
                return;
            _isInitSDKFinished = true;
            After(SdkSettleSeconds, () => callback?.Invoke());
        }
    }

    /// <summary>Loads the settings, the remote configuration, the tables and the save. It ends only when all of them are there.</summary>
    public async Task InitGame()
    {
        if (IsInit)
            return;

        Log.Info("初始化Global");
        Global.Instance.Init();
        Log.Info("初始化SkillManager");
        SkillManager.Instance.Init();
        ProductPoolManager.Instance.Init();
        LineTaskInterface.Instance.Init();
        if (!await InitConfigAsync())
            Log.Warn("初始化配置信息失败");
        await LoadTables();
        Log.Info("初始化保存系统");
        while (!InitSaveSystem())
            await ShowMessageAsync("存档读取失败，请检查存档文件的权限后重试");

        UIManager.Instance.SetPopupDisplayCallback(OnPanelShown);
        // Nothing sends this yet: the listener is the game's own and stays for when something does.
        MsgCenter.Instance.Register<int[]>(MsgType.UPGRADE_USER, OnUpgradeUser);
        CommandManager.Instance.SetGlobalCallback(RunGuide);
        IsInit = true;
    }

    /// <summary>Whether a feature shows: its remote switch only counts in the version under store review.</summary>
    public bool PassesReview(bool remoteSwitch) => remoteSwitch || Adapter.GetGameVersion() != cloudConfig.V;

    /// <summary>Cross-promotion stays off in the version under store review, unless the configuration allows it there too.</summary>
    public bool IsDiversionOffOn()
    {
        var isOn = cloudConfig.Diversion && PassesReview(cloudConfig.DiversionR);
        Log.Info(isOn ? "导流开关开启" : "导流开关关闭");
        return isOn;
    }

    public void QueryUserGroup()
    {
        Log.Info("查询用户分组中...");
        IsQueryingUserGroup = true;
        After(UserGroupDelaySeconds, () => Adapter.QueryUserGroup());
    }

    static void OnUpgradeUser(int[] levels) =>
        CommandManager.Instance.AddExecuteFinish(() => UIManager.Instance.ShowUI(UINames.UserUpgradePanel, levels));

    static void OnPanelShown(string panelName, EUIType layer)
    {
        // The reward panels have a sound of their own.
        if (layer == EUIType.Popup && panelName is not (UINames.RewardPanel or UINames.RewardInfoPanel))
            AudioManager.Instance?.PlayUIClick();
        if (layer is EUIType.Popup or EUIType.FullScreen)
            RunGuide();
    }

    static void RunGuide()
    {
        if (UIManager.Instance.IsUIShow(UINames.GuideManager))
            GuideManager.Instance.RunGuide();
    }

    static void ShowMessage(string text, Action? onClose = null) =>
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData(text, onClose));

    static Task ShowMessageAsync(string text)
    {
        var closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ShowMessage(text, () => closed.TrySetResult());
        return closed.Task;
    }
}
