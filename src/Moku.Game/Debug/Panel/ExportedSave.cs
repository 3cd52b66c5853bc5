/*
 * Reads an exported save from the data folder, decrypts it with the key from the game settings and
 * leaves the JSON beside it. A missing export throws before anything is written.
 */
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.Debugging;

/// <summary>Turns a save that a player exported back into JSON. Both files lie in the data folder.</summary>
public static class ExportedSave
{
    public const string CipherFile = "Ex.txt";
    public const string JsonFile = "Moku.json";

    public static void TestCopy()
    {
        Log.Info("test copy");
        var cipher = App.Current.Files.ReadText(CipherFile)
            ?? throw new FileNotFoundException($"{App.Current.Files.Location} 中没有 {CipherFile}");
        Log.Info("准备解密");
        var json = DataTool.Decrypt(cipher, GameSettings.Instance.ExportKey);
        Log.Info("解密后的为" + json);
        SaveJson(json);
        Log.Info("test copy end");
    }

    static void SaveJson(string json)
    {
        // A JSON file that is already there is kept, so the result of a later export reaches the
        // disk only once the old file is gone.
        if (App.Current.Files.Exists(JsonFile))
        {
            Log.Info("文件已存在");
            return;
        }
        App.Current.Files.WriteText(JsonFile, json + "\n");
        Log.Info("存储成功");
    }
}
