namespace MokuWorks.Framework;

/// <summary>The device's one settings file.</summary>
public sealed class Global : DataBase
{
    public static Global Instance => Holder.Instance.Settings;

    sealed class Holder : Singleton<Holder>
    {
        public Global Settings { get; } = new();
    }
}
