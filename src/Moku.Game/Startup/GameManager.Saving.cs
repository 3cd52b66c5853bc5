namespace MokuWorks.Startup;

// The save record, and the moments at which the player leaves and returns.
public sealed partial class GameManager
{
    const float SaveIntervalSeconds = 30;

    bool _isSaveCleared;
    bool _hasCurrentSave;

    /// <summary>The one save record; the models change its parts in place.</summary>
    public SaveFileData SaveFileData { get; private set; } = new();

    /// <summary>Gives the models their records and starts saving. On failure the player is told, and nothing is saved.</summary>
    public bool InitModels()
    {
        var useCurrent = _hasCurrentSave || !SingleFileModel.Instance.HaveSaveFile();
        Log.Info($"使用Ex存档:{useCurrent}");
        try
        {
            SaveFileData.InitModels(useCurrent);
            if (!FactoryModel.Instance.HaveFactory(GlobalConfig.FirstFactoryId))
                FactoryModel.Instance.AddFactory(GlobalConfig.FirstFactoryId);
            OfflineCtl.BankAbsence();
        }
        catch (Exception error)
        {
            Log.Error($"初始化模型失败：{error}");
            ShowMessage($"存档加载失败，请重新进入游戏\n{error.Message}");
            return false;
        }

        Log.Info("初始化完毕");
        IsInitedModel = true;

        // Behind the loading screen, so that the first tap that saves does not wait for it.
        RecordJson.Prepare(SaveFileData);
        Every(SaveIntervalSeconds, SingleFileModel.Instance.Save);
        ListenToApplication();
        return true;
    }

    /// <summary>Writes the whole save. A failure is reported and play goes on.</summary>
    public void OnSave()
    {
        if (!IsInitedModel || _isSaveCleared)
            return;

        // Should the process be killed, the absence counts from the last save.
        RecordModel.Instance.RecordOfflineTime();
        try
        {
            SaveService.Instance.SaveToFile(RecordJson.Write(SaveFileData));
        }
        catch (Exception error)
        {
            Log.Error($"存档保存失败，详细信息为{error}\n保存失败，请尝试重新新进入游戏");
            FloatPanel.Instance.FloatInfo("保存失败,请尝试重新进入游戏");
        }
    }

    /// <summary>Deletes the save and writes none for the rest of the run.</summary>
    public void ClearSave()
    {
        _isSaveCleared = true;
        SingleFileModelEx.Instance.DeleteKey(SingleFileModelEx.saveName);
        SingleFileModelEx.Instance.DeleteKey(SingleFileModelEx.saveName2);
    }

    bool InitSaveSystem()
    {
        SaveManager.Instance.InitSaver(new FileSaver());
        Log.Info($"存档地址位于{App.Current.Files.Location}");
        SaveService.Instance.SetSaveMode(SaveMode.SingleFile);
        SaveService.Instance.SetOnSave(OnSave);
        try
        {
            var hadMainKey = SingleFileModelEx.Instance.HaveSaveFile();
            var saved = SaveService.Instance.InitData();
            _hasCurrentSave = hadMainKey || saved is not null;
            SaveFileData = saved ?? new();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"存档读取失败：{error.Message}");
            return false;
        }
    }

    void ListenToApplication()
    {
        App.Current.PauseChanged += OnApplicationPause;
        App.Current.FocusChanged += OnApplicationFocus;
        App.Current.Quitting += OnApplicationQuit;
    }

    void OnApplicationQuit()
    {
        Log.Info("离线了");
        if (App.Current.IsAway)
            OfflineCtl.BankAbsence();
        SingleFileModel.Instance.Save();
    }

    void OnApplicationPause(bool paused)
    {
        Log.Info("OnApplicationPause");
        Log.Info(paused ? "切换到后台了" : "OnApplicationPause  切换到前台");
        if (paused)
            Leave();
        else
            OfflineCtl.BankAbsence();
    }

    void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            OnFocusGained();
            return;
        }

        Log.Info("切换到后台时执行");
        Leave();
    }

    void OnFocusGained()
    {
        OfflineCtl.BankAbsence();
        if (GuideManager.isRunningGuide || AdManager.isShowAd || UIManager.Instance.IsUIShow(UINames.GuideStoryPanel))
            return;
        var isBackFromPrivacy = IsShowPricavy;
        IsShowPricavy = false;
        if (isBackFromPrivacy || !OfflineCtl.HasReward)
            return;
        CloseOfflinePanel("关闭OfflinePanel");
        UIManager.Instance.ShowUI(UINames.OfflinePanel);
    }

    static void Leave()
    {
        CloseOfflinePanel("切换后台关闭离线框");
        RecordModel.Instance.RecordOfflineTime();
    }

    static void CloseOfflinePanel(string logText)
    {
        if (!UIManager.Instance.IsUIShow(UINames.OfflinePanel))
            return;
        Log.Info(logText);
        UIManager.Instance.CloseUI(UINames.OfflinePanel);
    }
}
