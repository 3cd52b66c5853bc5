using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>
/// Makes a static method a picture of the gallery. It is named after the method: the name of a panel or scene, with "_" and a word for a
/// further view of it. The method brings its subject on screen, and may take the <see cref="Driver"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GalleryAttribute(GameStage stage = GameStage.Middle) : Attribute
{
    public GameStage Stage => stage;

    /// <summary>The main line that the save has reached and starts on, when not the stage's own.</summary>
    public int Line { get; init; }

    /// <summary>The name of a static method of the same class that changes the models before the game starts.</summary>
    public string? Prepare { get; init; }

    /// <summary>The seconds that pass before the picture is taken.</summary>
    public float Settle { get; init; } = 1;

    /// <summary>False hands the game over as it launches.</summary>
    public bool StartsInFactory { get; init; } = true;

    /// <summary>The scene that the game launches in, when it does not start in the factory.</summary>
    public string Scene { get; init; } = SceneNames.LoadingScene;
}
