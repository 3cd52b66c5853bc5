using MokuWorks.Factory;

namespace MokuWorks.Economy;

/// <summary>Ties gift boxes to the stations that drop them.</summary>
public static class LineGiftInterface
{
    /// <summary>The station's drop position, which is its place on the line from 1; -1 when it is not on the line.</summary>
    public static int GetProcessPos(int lineId, int processId)
    {
        var index = Array.IndexOf(LineTable.Instance[lineId].ProcessStation, processId);
        return index < 0 ? -1 : index + LineGiftPos.P1;
    }
}
