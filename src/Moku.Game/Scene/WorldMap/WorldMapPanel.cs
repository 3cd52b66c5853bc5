/*
 * Lays the controls over the world map and passes their taps on. The scene sets onReturn and
 * switches the arrows on and off each frame, while Scroll moves the main camera itself. ShowArea
 * dims the page and puts a hand on one element; the mask and the hand stay hidden until then.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>The overlay of the world map: the way back, and arrows that say where the landscape goes on.</summary>
public sealed class WorldMapPanel : BaseUI
{
    const float ArrowSeconds = 0.5f;
    static readonly Vector2 ArrowStroke = new(40, -40);

    readonly PointerTarget maskImg = Kit.Blocker().With(new Box(Palette.Ink.WithAlpha(0.35f))).Hidden();
    readonly Image arrow = Kit.Icon(Icons.Hand, 96).Hidden();

    public WorldMapPanel() => UIType = EUIType.Normal;

    public static WorldMapPanel Instance => InstanceSlot<WorldMapPanel>.Instance.Required;

    public Button closeBtn { get; } = Kit.Button("返回", Tone.Blue, Icons.Back).Sized(200, 84);

    public Button leftArrow { get; } = Kit.RoundButton(Icons.Arrow, Tone.Paper, 76);

    public Button rightArrow { get; } = Kit.RoundButton(Icons.Arrow, Tone.Paper, 76);

    public Action? onReturn { get; set; }

    /// <summary>Points at an element, and lets through only the taps that land on it.</summary>
    public void ShowArea(Node target)
    {
        maskImg.Active = arrow.Active = true;
        // The mask takes a tap where the filter is true, that is outside the target. The rectangle
        // is read at each test, so a target that moves keeps its opening.
        maskImg.HitFilter = point => !target.ScreenRect.Contains(point);
        // Ends the swing of an earlier call, which would pull the hand back to the old target.
        arrow.StopTweens();
        arrow.Node.Position = target.UiPosition;
        arrow.LocalMoveTo(arrow.Node.LocalPosition + ArrowStroke, ArrowSeconds).Yoyo();
    }

    protected override Node Layout() => Kit.Page(
        new Image("Texture/UI/ribbon").Holding(Kit.Title("世界地图").At(0, 5)).Dock(Side.Top, 0, -24),
        new Node("", leftArrow).Sized(76, 76).Scaled(-1, 1).Dock(Side.Left, 12),
        rightArrow.Dock(Side.Right, -12),
        closeBtn.Dock(Side.BottomLeft, 24, 32),
        Kit.TightRow(new FitnessRoomBtn(), new BathRoomBtn()).Dock(Side.BottomRight, -20, 24),
        maskImg,
        arrow);

    protected override void OnCreate()
    {
        InstanceSlot<WorldMapPanel>.Instance.Hold(this);
        // Reads onReturn at the time of the tap, so the scene can set it after the panel is
        // created; while it is null, nothing happens.
        closeBtn.Clicked += () => onReturn?.Invoke();
        leftArrow.Clicked += () => Scroll(-1);
        rightArrow.Clicked += () => Scroll(1);
    }

    // The hand waits while the guide points elsewhere or a popup stands over it.
    protected override void OnUpdate() => GuideManager.HoldHint(arrow.Node, HintRank.Asked);

    static void Scroll(int direction)
    {
        const float FactorySpacing = 5.25f;
        var camera = CameraController.Main;
        // Every step goes through MoveToX, which clamps to the limits: from x = 0 with a limit of
        // 4, a scroll aimed at 5.25 stops at 4.
        camera.TweenValue(camera.Node.X, camera.Node.X + direction * FactorySpacing, 0.4f, camera.MoveToX, TweenProperty.X);
    }
}
