namespace MokuWorks.Activities;

/// <summary>The pictures and rigs that several activities use.</summary>
public static class ActivityArt
{
    public const string Folder = "Texture/UI/huodong/";
    public const string AppearEffect = "Rigs/AppearEffect";
    public const string SparkleEffect = "Rigs/SparkleEffect";
}
