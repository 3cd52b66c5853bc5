using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>Throws gift boxes out of the stations that drop them.</summary>
public static class LineGiftThrow
{
    /// <summary>How far below its place a thrown gift may land. It lands in line with it, beside the belt, where the station's
    /// signs and its manager's stand leave room for it.</summary>
    const float Scatter = 0.5f;

    const float SideScatter = 0.05f;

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
