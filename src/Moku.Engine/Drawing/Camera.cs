namespace MokuWorks.Engine;

/// <summary>The orthographic camera that the scene is seen through: its node's position is the centre of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in units.</summary>
    public static float OrthographicSize => Screen.Height / Screen.PixelsPerUnit / 2;

    /// <summary>The current scene's camera.</summary>
    public static Camera? Main => App.Current.Stage.Camera;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The world position on a screen canvas at which a scene position appears.</summary>
    public static Vector2 ToUi(Vector2 scenePosition) => scenePosition - App.Current.Stage.ViewCenter;

    public static Vector2 FromUi(Vector2 uiPosition) => uiPosition + App.Current.Stage.ViewCenter;

    public static Vector2 WorldToScreen(Vector2 scenePosition) => Screen.FromUi(ToUi(scenePosition));

    public static Vector2 ScreenToWorld(Vector2 screenPoint) => FromUi(Screen.ToUi(screenPoint));

    protected override void OnCreate() => Node.App.Stage.Camera = this;

    protected override void OnDestroy()
    {
        if (Main == this)
            Node.App.Stage.Camera = null;
    }
}
