/*
 * Turns records into JSON and back through RecordJson, over whatever storage the host has
 * connected. Loading falls back to a new record, while a failed write reaches the caller.
 */
namespace MokuWorks.Framework;

/// <summary>Keeps records as JSON files in the player's data folder.</summary>
public sealed class FileSaver : ISaver
{
    public bool Exists(string name) => RulesHost.Instance.Storage.Exists(name);

    public T Load<T>(string name) where T : class, new()
    {
        try
        {
            // Both an absent file and text that holds no fitting record end in a new record.
            return RulesHost.Instance.Storage.ReadText(name) is { } text ? RecordJson.Read<T>(text) ?? new() : new();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warn($"{name}: {error.Message}");
            return new();
        }
    }

    public void Save<T>(string name, T record) => RulesHost.Instance.Storage.WriteText(name, RecordJson.Write(record));
}
