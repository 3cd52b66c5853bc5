namespace MokuWorks.Framework;

/// <summary>How a command ended.</summary>
public class CmdResult
{
    public bool success;

    /// <summary>0 on success; on failure -1, a feature's own code, or 0 for a command that has no codes.</summary>
    public int code;

    /// <summary>Extra data for the callbacks.</summary>
    public object? exData;

    public static CmdResult Ok(object? exData = null) => new() { success = true, exData = exData };

    public static CmdResult Fail(int code = 0) => new() { code = code };
}
