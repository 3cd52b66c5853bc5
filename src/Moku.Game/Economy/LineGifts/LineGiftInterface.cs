using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>Ties gift boxes to the stations that drop them.</summary>
public static class LineGiftInterface
{
    /// <summary>How far below its place a thrown gift may land. It lands in line with it, beside the belt, where the station's
    /// signs and its manager's stand leave room for it.</summary>
    const float Scatter = 0.5f;

    const float SideScatter = 0.05f;

    /// <summary>The station's drop position, which is its place on the line from 1; -1 when it is not on the line.</summary>
    public static int GetProcessPos(int lineId, int processId)
    {
        var index = Array.IndexOf(LineTable.Instance[lineId].ProcessStation, processId);
        return index < 0 ? -1 : index + LineGiftPos.P1;
    }

    /// <summary>Throws a new box near a world position or, with <paramref name="isInit"/>, puts a saved one right there.</summary>
    public static void DropGift(int lineId, Vector2 startPos, Vector2 endPos, Node parent, int dropType, int dropPos, bool isInit)
    {
        var box = Templates.Instantiate<LineGiftUIObj>(LineGiftUIObj.TemplatePath, parent, endPos);
        box.Init(lineId, dropPos, dropType);
        if (!isInit)
            Throw(box, startPos, endPos);
    }

    /// <summary>Throws a gift of any kind to somewhere near a world position.</summary>
    public static void Throw(Node box, Vector2 startPos, Vector2 endPos)
    {
        AudioManager.Instance.PlayDropLineGift();
        PlayBezir(startPos, endPos + new Vector2(Rng.Range(-SideScatter, SideScatter), Rng.Range(-Scatter, 0)), box);
    }

    public static void PlayBezir(Vector2 startPos, Vector2 endPos, Node box, Action? callback = null) =>
        UITool.Instance.PlayBezir(startPos, endPos, box, callback);
}
