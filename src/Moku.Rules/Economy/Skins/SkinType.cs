namespace MokuWorks.Economy;

/// <summary>The five things that can wear a skin.</summary>
public static class SkinType
{
    public const int CHEER_MOKU = 1;
    public const int TRUCK = 2;
    public const int FLOOR = 3;
    public const int LINE = 4;
    public const int HAMAL = 5;

    public static string GetName(int skinType) => skinType switch
    {
        CHEER_MOKU => "加油兔",
        TRUCK => "运输车",
        FLOOR => "地板",
        LINE => "传送带",
        HAMAL => "搬运工",
        _ => "默认",
    };

    /// <summary>The path of a skin icon of this kind; the default look's icon is called "default".</summary>
    public static string GetIconPath(int skinType, string icon) => $"Texture/UI/duihuanwu/skin/{GetFolder(skinType)}/{icon}";

    static string GetFolder(int skinType) => skinType switch
    {
        CHEER_MOKU => "refuel",
        TRUCK => "car",
        FLOOR => "floor",
        LINE => "line",
        HAMAL => "carry",
        _ => "",
    };
}
