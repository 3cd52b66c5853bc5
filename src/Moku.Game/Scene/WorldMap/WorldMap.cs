/*
 * Runs the world map scene: a sideways camera, the scenery and one WorldMapFactory for each site.
 * On start it opens the panel and zooms the landscape out; only when the zoom ends does ONComplete
 * show the way back and, if the second factory can be bought, start the guide. A purchase calls
 * back into OnUnlockFactory, which carries a running guide on to its second dialog.
 */
using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>The landscape with the main factories, from which the player enters them and acquires the next.</summary>
[Scene(SceneNames.WorldMap)]
public sealed class WorldMap : Behaviour
{
    /// <summary>
    /// The camera's centre stays within half of what the view leaves over: a view 10 units wide can
    /// move from x = -4 to 4.
    /// </summary>
    const float Width = 18;
    const float ZoomScale = 3;
    const float ZoomSeconds = 0.7f;

    /// <summary>
    /// The order matters, because SecondFactory is taken by index 1. The sites lie 5.25 apart in x,
    /// the same step that the panel's arrows scroll.
    /// </summary>
    static readonly (int FactoryId, Vector2 Position)[] Sites =
        [(1001, new(-5.25f, 0.9f)), (1002, new(0, -0.2f)), (1003, new(5.25f, 1.8f))];

    readonly CameraController camera = new(CameraMoveMode.Horizontal) { BoxWidth = Width };
    readonly Node bg = WorldMapScenery.Build();
    readonly WorldMapFactory[] factorys;
    bool _isInGuide;

    public WorldMap() => factorys = [.. Sites.Select(site => new WorldMapFactory(site.FactoryId, OnUnlockFactory).At(site.Position))];

    /// <summary>The main factory that the player came from, or 0.</summary>
    public static int ReturnFactoryId
    {
        get => Visit.Instance.ReturnFactoryId;
        set => Visit.Instance.ReturnFactoryId = value;
    }

    /// <summary>The building that the guide leads to.</summary>
    WorldMapFactory SecondFactory => factorys[1];

    /// <summary>Leaves the map for another scene.</summary>
    public static void LeaveFor(string sceneName)
    {
        UIManager.Instance.CloseUI(UINames.WorldMapPanel);
        CutScreenPanel.GoTo(sceneName);
    }

    protected override Node Layout() => new("", camera, bg.Add(new Node("Factorys", [.. factorys.Select(factory => factory.Node)])));

    protected override void OnStart()
    {
        // Comes before the lines that use WorldMapPanel.Instance, whose slot the panel fills in
        // its OnCreate.
        UIManager.Instance.ShowUI(UINames.WorldMapPanel);
        AudioManager.Instance.PlayMusic(AudioManager.MusicFolder + "worldmap");
        WorldMapPanel.Instance.closeBtn.Active = false;
        WorldMapPanel.Instance.onReturn = Return;
        bg.Scaled(ZoomScale).ScaleTo(1, ZoomSeconds).Eased(Ease.OutCubic).Then(ONComplete);
        // A factory that can be bought goes before the one the player came from. If neither is
        // found, the camera stays where it is.
        var focus = Array.Find(factorys, factory => factory.CanBuy)
            ?? Array.Find(factorys, factory => factory.factoryId == ReturnFactoryId);
        if (focus is not null)
            camera.MoveToX(focus.Node.LocalX);
    }

    protected override void OnUpdate()
    {
        WorldMapPanel.Instance.leftArrow.Active = !camera.IsLeft();
        WorldMapPanel.Instance.rightArrow.Active = !camera.IsRight();
    }

    static void Return()
    {
        // A pending return from FbFactoryScene overrides the map's own. With both at 0, the
        // current factory is entered.
        if (FbFactoryScene.ReturnFactoryId != 0)
            ReturnFactoryId = FbFactoryScene.TakeReturnFactoryId();
        var factoryId = ReturnFactoryId != 0 ? ReturnFactoryId : FactoryModel.Instance.NowFactoryId;
        ReturnFactoryId = 0;
        LeaveFor(SceneNames.Factory(factoryId));
    }

    static void Guide(string textKey, Node target) => GuideManager.Instance.ShowDialog(
        TextMapManager.Instance.GetText(textKey).Split(','), () => GuideManager.Instance.ShowArea(target));

    void ONComplete()
    {
        WorldMapPanel.Instance.closeBtn.Active = true;
        if (SecondFactory.CanBuy)
            ShowGuide();
    }

    void ShowGuide()
    {
        _isInGuide = true;
        // Pausing stops only the player's dragging and gliding, so the MoveToX below still takes
        // effect.
        camera.PauseMove();
        camera.MoveToX(SecondFactory.Node.LocalX);
        Guide("WorldMapGuideDialog1", SecondFactory.UnlockButton);
    }

    void OnUnlockFactory()
    {
        if (_isInGuide)
            Guide("WorldMapGuideDialog2", SecondFactory.Building);
    }

    /// <summary>
    /// Keeps the id outside the scene object, so that it can be set before a map exists.
    /// </summary>
    sealed class Visit : Singleton<Visit>
    {
        public int ReturnFactoryId;
    }
}
