namespace MokuWorks.Framework;

/// <summary>Keeps records in named files.</summary>
public interface ISaver
{
    bool Exists(string name);

    /// <summary>The record in the file; a new one when the file is absent or unreadable.</summary>
    T Load<T>(string name) where T : class, new();

    void Save<T>(string name, T record);
}
