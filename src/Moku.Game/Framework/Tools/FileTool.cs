namespace MokuWorks.Framework;

/// <summary>Small helpers for file names and files.</summary>
public static class FileTool
{
    /// <summary>The last part of a path, up to its first dot.</summary>
    public static string GetFileName(string path) => path.Split('/')[^1].Split('.')[0];

    /// <summary>What lies between the first and the second dot.</summary>
    public static string GetFileSuffix(string path) => path.Split('.')[1];

    /// <summary>Replaces a file of the data folder.</summary>
    public static void SaveFile(string content, string name) => App.Current.Files.WriteText(name, content);
}
