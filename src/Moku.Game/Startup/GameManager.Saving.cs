using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;

namespace MokuWorks.Startup;

// The save record, and the moments at which the player leaves and returns.
public sealed partial class GameManager
{
    const float SaveIntervalSeconds = 30;
    const float SaveRetrySeconds = 5;

    bool _isSaveCleared;
    bool _hasCurrentSave;
    string? _damageNotice;

    // Since the last save failed, the progress lives only in memory.
    Exception? _saveFailure;
    bool _isAskingToQuit;

    /// <summary>Whether progress since the last save that failed is held only in memory.</summary>
    public bool HasUnsavedProgress => _saveFailure is not null;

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
        Every(SaveRetrySeconds, RetrySave);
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
            OnSaveFailed(error);
            return;
        }

        if (_saveFailure is null)
            return;
        _saveFailure = null;
        Log.Info("存档恢复保存");
        FloatPanel.Instance.FloatInfo("进度已保存");
    }

    /// <summary>Tells the player, once, of saves and other files that were damaged, and what became of them. It ends when the player closes the message.</summary>
    public Task TellOfDamagedSaves()
    {
        var notice = string.Join("\n", new[] { _damageNotice, DamagedFiles.Instance.Take() }.OfType<string>());
        _damageNotice = null;
        return notice.Length == 0 ? Task.CompletedTask : ShowMessageAsync(notice);
    }

    /// <summary>Tells the player, once, that the clock had been set ahead and when the daily refills resume; it ends when the message is closed.</summary>
    public Task TellOfClock() => ClockGuard.TakeNotice() is { } notice ? ShowMessageAsync(notice) : Task.CompletedTask;

    // The player is told once, and the timer tries again until a save succeeds.
    void OnSaveFailed(Exception error)
    {
        var isFirst = _saveFailure is null;
        _saveFailure = error;
        if (!isFirst)
        {
            Log.Warn($"存档仍无法保存：{error.Message}");
            return;
        }
        Log.Error($"存档保存失败，详细信息为{error}");
        FloatPanel.Instance.FloatInfo(FullDisk.Caused(error)
            ? "存储空间已满，进度暂时无法保存\n腾出空间后会自动保存"
            : "进度暂时无法保存，稍后会自动重试");
    }

    void RetrySave()
    {
        if (HasUnsavedProgress)
            SingleFileModel.Instance.Save();
    }

    // Progress that only memory holds is saved once more before the player leaves, or else the player is asked; asked again while
    // the question is open, the game quits.
    bool HoldQuit()
    {
        if (!HasUnsavedProgress || _isSaveCleared)
            return false;
        SingleFileModel.Instance.Save();
        if (_saveFailure is not { } failure || (_isAskingToQuit && UIManager.Instance.IsUIShow(UINames.ConfirmPanel)))
            return false;

        var cause = FullDisk.Caused(failure) ? "存储空间已满，" : "存档无法保存，";
        _isAskingToQuit = true;
        var question = $"{cause}最近的进度还没有保存。\n现在退出会失去这些进度，仍要退出吗？";
        UIManager.Instance.ShowUI(UINames.ConfirmPanel, new ConfirmData(question, App.Current.RequestQuit));
        return true;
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
            if (SingleFileModelEx.Instance.SetAsideNames.Count > 0)
            {
                var outcome = saved is null ? "游戏将重新开始" : "已用备份存档恢复进度";
                _damageNotice = $"存档已损坏，{outcome}。\n损坏的存档没有被覆盖，已另存在存档文件夹中。";
            }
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
        App.Current.HoldsQuit = HoldQuit;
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
        _ = TellOfClock();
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
