using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The pictures, rigs and measures that several activities use.</summary>
public static class ActivityArt
{
    public const string Folder = "Texture/UI/huodong/";
    public const string AppearEffect = "Rigs/AppearEffect";

    /// <summary>The width of a list whose cells are as wide as a popup's content.</summary>
    public const float ListWidth = Kit.ContentWidth + 24;
}
