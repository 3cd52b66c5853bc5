using MokuWorks.Debugging;
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>The first scene: it holds what lasts for the whole run, and opens the loading screen.</summary>
[Scene(SceneNames.LoadingScene)]
public sealed class LoadingScene : Behaviour
{
    protected override Node Layout() => new("", new Camera { Background = Tone.Teal.Fill() });

    protected override void OnCreate()
    {
        var stage = App.Current.Stage;
        stage.Add(new AudioManager());
        stage.Add(new ErrorLogOnGUIMyTools());
        stage.Add(new VConsoleTrigger(stage.Add(new VConsole())));
    }

    protected override void OnStart()
    {
        OfflineCtl.loginDateTime = Clock.Now;
        Log.Info("显示LoadingUI...");
        UIManager.Instance.ShowUI(UINames.LoadingPanel);
    }
}
