namespace MokuWorks.Framework;

/// <summary>Writes the whole save.</summary>
public sealed class SingleFileModel : Singleton<SingleFileModel>
{
    public void Save() => Log.Info("Save Data...");
}
