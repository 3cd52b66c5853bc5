using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Debugging;

/// <summary>
/// A developer's scene, opened by name instead of through the loading screen. It loads the tables and the models itself, and the window
/// gives it a save that is thrown away. A subclass carries a <see cref="SceneAttribute"/>.
/// </summary>
public abstract class DevScene : Behaviour
{
    /// <summary>The name of every developer's scene.</summary>
    public static IEnumerable<string> Names
    {
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = MokuGame.KeptWhole)]
        get => typeof(DevScene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DevScene)))
            .SelectMany(type => type.GetCustomAttributes<SceneAttribute>())
            .Select(scene => scene.Path[SceneLoader.Folder.Length..])
            .Order();
    }

    /// <summary>Whether <see cref="OnReady"/> has run.</summary>
    protected bool IsReady { get; private set; }

    /// <summary>Runs once, as soon as the tables and models are there; the layout is built before that.</summary>
    protected abstract void OnReady();

    protected sealed override void OnStart() => SetUp().Forget();

    async Task SetUp()
    {
        var game = GameManager.Instance;
        await game.InitGame();
        if (!game.IsInitedModel && !game.InitModels())
            return;
        OnReady();
        IsReady = true;
    }
}
