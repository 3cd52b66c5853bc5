namespace MokuWorks.Dev;

/// <summary>Names a control the way the driver does, from its owner's type and its field, so that renaming either breaks the build.</summary>
public static class Control
{
    public static string Of<T>(string field) => $"{typeof(T).Name}.{field}";
}
