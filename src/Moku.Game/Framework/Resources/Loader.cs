/*
 * Starts a scene load on the next frame and keeps its handle for progress queries, beside a
 * callback that runs once.
 */
namespace MokuWorks.Framework;

/// <summary>Loads a scene in the background, without a transition.</summary>
public static class Loader
{
    public static Action? onLoaderCallback { get => State.Instance.Callback; set => State.Instance.Callback = value; }

    public static void Load(string sceneName) =>
        Scheduler.NextFrame(() => State.Instance.asyncOperation = App.Current.Scenes.Load(sceneName));

    /// <summary>
    /// Until that frame comes, this still reports the previous load, or 0.
    /// </summary>
    public static float GetLoadingProgress() => State.Instance.asyncOperation?.Progress ?? 0;

    /// <summary>Runs <see cref="onLoaderCallback"/> once.</summary>
    public static void LoaderCallback()
    {
        (var callback, onLoaderCallback) = (onLoaderCallback, null);
        // Already cleared, so the callback may register a successor.
        callback?.Invoke();
    }

    sealed class State : Singleton<State>
    {
        public SceneLoad? asyncOperation;
        public Action? Callback;
    }
}
