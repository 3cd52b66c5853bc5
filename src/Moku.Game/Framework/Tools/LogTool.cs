namespace MokuWorks.Framework;

/// <summary>Hooks for debugging output that a build may route somewhere; here they do nothing.</summary>
public static class LogTool
{
    public static void D(string value)
    {
    }

    public static void D(int value)
    {
    }
}
