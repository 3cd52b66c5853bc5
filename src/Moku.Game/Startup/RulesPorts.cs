/*
 * Gives the rules their storage and their content through two thin adapters, so that they depend
 * on interfaces and not on the app's own classes. Connect places both on the app's RulesHost
 * singleton, the same object whose Current is set by GameRulesHost.Connect. The adapters hold only
 * the references they were given and pass each call straight on.
 */
using MokuWorks.Framework;

namespace MokuWorks.Startup;

/// <summary>Connects the rules of a run to its data folder and its content; every run of the game does so as it starts.</summary>
public static class RulesPorts
{
    public static void Connect(App app)
    {
        var host = app.Singleton<RulesHost>();
        host.Storage = new Storage(app.Files, app.Store);
        host.Content = new Content(app.Resources);
    }

    sealed class Storage(IDataFolder files, KeyValueStore store) : IRulesStorage
    {
        public bool Exists(string name) => files.Exists(name);

        public string? ReadText(string name) => files.ReadText(name);

        public void WriteText(string name, string text) => files.WriteText(name, text);

        public void Move(string name, string newName) => files.Move(name, newName);

        public bool HasKey(string key) => store.Has(key);

        public string? GetString(string key) => store.GetString(key);

        public void SetString(string key, string text) => store.SetString(key, text);

        public void RenameKey(string key, string newKey) => store.Rename(key, newKey);

        public void DeleteKey(string key) => store.Delete(key);

        public string FileOfKey(string key) => KeyValueStore.FileOf(key);
    }

    sealed class Content(Resources resources) : IRulesContent
    {
        public string? LoadText(string path) => resources.LoadText(path);

        /// <summary>
        /// The reader is handed whatever LoadText returns, which can be null, so it has to cope
        /// with a missing text.
        /// </summary>
        public T? Cached<T>(string path, Func<string?, T?> read) where T : class =>
            resources.Cached(path, (resources, path) => read(resources.LoadText(path)));
    }
}
