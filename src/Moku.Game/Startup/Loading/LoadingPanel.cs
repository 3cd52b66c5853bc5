/*
 * Runs the startup as one chain: OnStart starts the SDK, whose callback enters InitAndEnter, and
 * that loads the save, builds the models and ends in OnEnterGameScene. LoadScene then runs a
 * routine that loads the chosen scene but holds it back while the bar fills. The callback lets the
 * scene go and dismisses this panel. The steps share one text and one bar, and their order matters
 * because each uses what the one before has loaded.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>The loading screen: it starts the SDK, the game and the models in turn, then loads the factory behind its bar.</summary>
public sealed class LoadingPanel : BaseUI
{
    const float scrollSpeed = 0.5f;
    const float ScrollPixels = 100;
    const float PauseBeforeLoad = 1;

    readonly Image background = new("Texture/UI/loading/pattern", ImageFit.Tile);
    readonly Bar progressBar = Kit.Bar(560, Tone.Gold, 44);
    readonly Label loadText = Kit.Caption();
    internal readonly Button cadpaButton = Kit.IconButton("Texture/UI/loading/age", 110);

    public LoadingPanel()
    {
        UIType = EUIType.Normal;
        isNoCached = true;
    }

    Label progressText => progressBar.Label;

    public void OnEnterGameScene()
    {
        Log.Info("进入游戏场景");
        // An id of 0 means no factory has been entered, and falls back to the first one; an id of
        // 3 loads factory 3. A due guide story takes the place of either.
        var factoryId = FactoryModel.Instance.NowFactoryId is not 0 and var last ? last : GlobalConfig.FirstFactoryId;
        LoadScene(GuideStoryScene.IsDue ? SceneNames.GuideStoryScene : SceneNames.Factory(factoryId), load =>
        {
            CommandManager.Instance.Execute(new StartTimedBoxCoolDownCmd());
            // StartLoadingScene asked for the scene on hold, so without this it would never take
            // over from the loading screen.
            load.AllowActivation = true;
            Dismiss();
        });
    }

    public void LoadScene(string sceneName, Action<SceneLoad> callback) => StartRoutine(StartLoadingScene(sceneName, callback));

    /// <summary>Loads a scene at its own pace, with the bar showing the true progress, and calls back once the scene is there.</summary>
    public IEnumerable<Wait> LoadSceneAsync(string sceneName, Action callback)
    {
        var load = App.Current.Scenes.Load(sceneName);
        while (!load.IsDone)
        {
            // Once the load reports Ready the bar shows full, although the loop still waits for
            // IsDone.
            ShowProgress(load.Progress >= SceneLoad.Ready ? 1 : load.Progress);
            yield return Wait.Frame;
        }
        Log.Info($"加载场景{sceneName}完毕");
        SDKManager.Instance.Adapter.LoginReport();
        callback();
    }

    protected override Node Layout() => Kit.Page(
        background.Fill(),
        new Image("Texture/UI/loading/logo").Dock(Side.Top, 0, -130),
        new Image("Texture/UI/loading/scene").At(0, -90),
        Kit.Column(loadText, progressBar).Dock(Side.Bottom, 0, 130),
        cadpaButton.Dock(Side.TopLeft, 20, -20));

    protected override void OnStart()
    {
        ShowProgress(0);
        loadText.Text = "SDK正在初始化...";
        Log.Info(loadText.Text);
        GameManager.Instance.InitSDK(status => loadText.Text = status, () => InitAndEnter().Forget());
        cadpaButton.Clicked += () => UIManager.Instance.ShowUI(UINames.CadpaPanel);
    }

    /// <summary>
    /// Worked out from the total elapsed time, not added up per frame, so the pattern moves 50
    /// units a second at any frame rate.
    /// </summary>
    protected override void OnUpdate() => background.Offset = new Vector2((float)Time.Elapsed * scrollSpeed * ScrollPixels);

    async Task InitAndEnter()
    {
        Log.Info("初始化完毕");
        Log.Info("Init Game");
        await GameManager.Instance.InitGame();
        await GameManager.Instance.TellOfDamagedSaves();

        loadText.Text = "莫库正在努力加载中...";
        Log.Info("初始化模型");
        // A false result ends the startup here: no scene is requested and this panel stays open.
        if (!GameManager.Instance.InitModels())
            return;
        Log.Info("初始化模型完毕");
        await GameManager.Instance.TellOfClock();

        AdManager.Instance.LoadBannerAd(autoShow: false);
        StoryController.Instance.Run();
        GuideManager.Open();
        UIManager.Instance.ShowUI(UINames.FloatPanel);
        OnEnterGameScene();
    }

    IEnumerable<Wait> StartLoadingScene(string sceneName, Action<SceneLoad> callback)
    {
        yield return Wait.Seconds(PauseBeforeLoad);
        var load = App.Current.Scenes.Load(sceneName, hold: true);
        // Paced moves at most 0.03 a frame, so even a load that is ready at once takes 34 frames
        // and ends at about 1.02.
        foreach (var processValue in load.Paced())
        {
            ShowProgress(processValue);
            yield return Wait.Frame;
        }
        SDKManager.Instance.Adapter.LoginReport();
        callback(load);
    }

    void ShowProgress(float processValue)
    {
        progressBar.Value = processValue;
        // Reads the value back from the bar, so that text and bar agree. The cast cuts off the
        // fraction: 0.567 shows as 56%.
        progressText.Text = $"{(int)(progressBar.Value * 100)}%";
    }
}
