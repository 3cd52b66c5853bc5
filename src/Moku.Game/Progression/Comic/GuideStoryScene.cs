using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>Shows a new player the opening comic while the first factory loads behind it.</summary>
[Scene(SceneNames.GuideStoryScene)]
public sealed class GuideStoryScene : Behaviour
{
    SceneLoad? load;
    bool loadFinish;

    /// <summary>Whether the save has neither seen the comic nor begun the tutorial.</summary>
    public static bool IsDue => RecordModel.Instance is { StoryEnd: false, GuideId: 0 };

    public bool IsLoadFinished() => loadFinish;

    protected override Node Layout() => new("", new Camera { Background = Tone.Teal.Shade() });

    protected override void OnStart()
    {
        StartRoutine(_LoadScene(SceneNames.Factory(GlobalConfig.FirstFactoryId), () => loadFinish = true));
        UIManager.Instance.ShowUI(UINames.GuideStoryPanel, new GuideStoryPanelData(IsLoadFinished, Leave));
    }

    // The factory replaces this scene within one frame, so the comic stays up until the factory is there.
    protected override void OnDestroy() => UIManager.Instance.GetShowUI(UINames.GuideStoryPanel)?.Close();

    IEnumerable<Wait> _LoadScene(string sceneName, Action callback)
    {
        yield return Wait.Seconds(1);
        load = App.Current.Scenes.Load(sceneName, hold: true);
        foreach (var _ in load.Paced())
            yield return Wait.Frame;
        callback();
    }

    void Leave()
    {
        CommandManager.Instance.Execute(new EndGuideStoryCmd());
        load?.AllowActivation = true;
    }
}
