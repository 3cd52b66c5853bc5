using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Moves a leader or a device onto a line.</summary>
static class LinePosting
{
    /// <summary>
    /// Puts <paramref name="newcomer"/> on <paramref name="line"/>, and sends <paramref name="current"/> (0 for none) to where the
    /// newcomer came from: another line, or the reserve. Fails when the newcomer is on the line already.
    /// </summary>
    public static CmdResult Swap(int newcomer, int[]? origin, int current, int[] line, Action<int, int[]> post, Action<int> retire)
    {
        if (origin != null && origin.SequenceEqual(line))
            return CmdResult.Fail();
        if (origin != null)
            post(current, origin);
        else if (current != 0)
            retire(current);
        post(newcomer, line);
        return CmdResult.Ok();
    }
}
