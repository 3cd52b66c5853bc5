namespace MokuWorks.Framework;

/// <summary>The device's one settings file.</summary>
public sealed class Global : DataBase
{
    public static Global Instance => App.Current.Singleton<Global>();
}
