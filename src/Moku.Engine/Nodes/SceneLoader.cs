namespace MokuWorks.Engine;

/// <summary>Replaces the scene: every root that is not persistent goes, and the template "Scenes/" + name comes.</summary>
public sealed class SceneLoader(Stage stage, TemplateCatalog templates)
{
    public const string Folder = "Scenes/";

    SceneLoad? pending;

    /// <summary>The name of the scene on the stage.</summary>
    public string Current { get; private set; } = "";

    public event Action? Changed;

    /// <summary>Begins a load, which takes effect on a later frame. A held one stops at progress 0.9 until it is allowed.</summary>
    public SceneLoad Load(string name, bool hold = false) => pending = new SceneLoad(name) { AllowActivation = !hold };

    /// <summary>Replaces the scene at once.</summary>
    public void LoadNow(string name)
    {
        // What the old scene's last hooks create goes with it.
        while (stage.RootList.Find(static root => !root.Persistent) is { } root)
            root.DestroyNow();
        Current = name;
        stage.SceneChanges++;
        templates.Instantiate(Folder + name);
        Changed?.Invoke();
    }

    internal void Step()
    {
        if (pending is not { } load)
            return;
        if (load.Progress < SceneLoad.Ready)
        {
            load.Progress = SceneLoad.Ready;
        }
        else if (load.AllowActivation)
        {
            pending = null;
            load.Progress = 1;
            Guard.Run(LoadNow, load.Name);
        }
    }
}
