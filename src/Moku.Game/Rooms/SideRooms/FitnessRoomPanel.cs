/*
 * Runs the screen for both side rooms from one panel, which holds a data object for each and keeps
 * the one on view in current. The toggles and arrows go through SlideTo, which moves the camera
 * and then calls Select; Select sets current and redraws through UpdateView. Token and unlock
 * messages also lead to UpdateView. Building happens elsewhere: the build button only opens the
 * build panel for current, and the result comes back as an unlock message.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Rooms;

/// <summary>The controls over the two side rooms.</summary>
public sealed class FitnessRoomPanel : BaseUI<DeviceRoomUIData>
{
    const float BonusTipDelay = 0.7f;

    readonly DeviceRoomUIData fitness = new(DeviceRoomType.FitnessRoom, new FitnessRoomUIProxy());
    readonly DeviceRoomUIData bath = new(DeviceRoomType.BathRoom, new BathRoomUIProxy());
    internal readonly TextButton buildBtn = Kit.Button("建造").Sized(220, 84);
    readonly PriceTag costText = Kit.Price(TokenIcon);
    readonly Node red = Kit.RedDot();
    internal readonly TextButton deviceListBtn = Kit.SmallButton("", Tone.Gold).Sized(190, 72);
    internal readonly Button tipsBtn = Kit.RoundButton(Icons.Question, Tone.Blue, 60);
    readonly Button returnBtn = Kit.Entry(Icons.Entry("return"), "返回");
    readonly Button worldMapBtn = Kit.Entry(Icons.Entry("map"), "地图");
    internal readonly Button adBtn = Kit.RoundButton(Icons.Plus, Tone.Go, 60);
    readonly Counter tokenText = Kit.Counter(TokenIcon, 160);
    readonly RoomTab fitnessToggle = new("健身中心");
    internal readonly RoomTab bathToggle = new("洗浴中心");
    readonly GuideButton bathGuide = new();
    readonly Button leftBtn = Kit.RoundButton(Icons.Arrow, Tone.Paper, 76);
    readonly Button rightBtn = Kit.RoundButton(Icons.Arrow, Tone.Paper, 76);
    readonly FitnessRoomFloatTip fitnessRoomFloatTip = new();
    /// <summary>
    /// Is either fitness or bath, so comparing it with those two tells which room is on view.
    /// </summary>
    DeviceRoomUIData current;

    public FitnessRoomPanel() => (UIType, current) = (EUIType.Normal, fitness);

    public static string TokenIcon => Item.GetTexturePath(ItemType.AssetFitnessToken);

    /// <summary>The factory that the return button leads to.</summary>
    public static int ReturnFactoryId
    {
        get => Visit.Instance.ReturnFactoryId;
        set => Visit.Instance.ReturnFactoryId = value;
    }

    /// <summary>The half that opens first. It holds until the world map sets it again.</summary>
    public static DeviceRoomType EnterType
    {
        get => Visit.Instance.EnterType;
        set => Visit.Instance.EnterType = value;
    }

    DeviceRoomUIProxy Room => current.uiProxy;

    /// <summary>
    /// The argument is ignored, because the panel holds its own data for both rooms.
    /// </summary>
    public override void OnEnter(DeviceRoomUIData data) => OnEnter();

    public override void OnEnter()
    {
        // Every entry starts from the fitness half, so that current and the controls are set
        // before the guides start; the bath, if asked for, is selected last.
        Select(fitness);
        fitnessRoomFloatTip.Active = false;
        worldMapBtn.Active = FactoryModel.Instance.HaveFactory(GlobalConfig.WorldMapUnlockFactory);
        StartGuides();
        if (EnterType == DeviceRoomType.BathRoom)
            OnBathToggle(atOnce: true);
    }

    protected override Node Layout() => Kit.Page(
        Kit.TightRow(fitnessToggle, bathToggle.With(bathGuide)).Dock(Side.TopLeft, 16, -18),
        Kit.TightRow(tokenText, adBtn, tipsBtn).Dock(Side.TopRight, -16, -20),
        new Node("", leftBtn).Sized(76, 76).Scaled(-1, 1).Dock(Side.Left, 12, -400),
        rightBtn.Dock(Side.Right, -12, -400),
        Flow.Row(12, returnBtn, worldMapBtn).Dock(Side.BottomLeft, 16, 8),
        buildBtn.With(new GuideButton { normalClick = OnBuild })
            .Holding(Kit.TightRow(costText).Padded(new Edges(12, 2, 18, 2)).With(new Box(Styles.Pill)).Pin(Side.Top, 0, 12), red)
            .Dock(Side.Bottom, 0, 14),
        deviceListBtn.Dock(Side.BottomRight, -16, 18),
        fitnessRoomFloatTip.At(0, 440));

    protected override void OnCreate()
    {
        bathGuide.normalClick = () => OnBathToggle(atOnce: false);
        fitnessToggle.Clicked += () => SlideTo(fitness);
        leftBtn.Clicked += () => SlideTo(fitness);
        rightBtn.Clicked += () => SlideTo(bath);
        tipsBtn.Clicked += () => UIManager.Instance.ShowUI(UINames.FitnessAddPanel, current);
        deviceListBtn.Clicked += () => UIManager.Instance.ShowUI(UINames.FitnessDeviceListPanel, current);
        adBtn.Clicked += () => UIManager.Instance.ShowUI(UINames.FitnessTokenAdPanel);
        returnBtn.Clicked += () => LeaveFor(SceneNames.Factory(ReturnFactoryId));
        worldMapBtn.Clicked += GoToWorldMap;

        Listen<Node>(MsgType.FITNESS_TOKEN_REWARD, CollectToken);
        Listen(MsgType.CHANGE_FITNESS_TOKEN, UpdateView);
        Listen<int>(MsgType.UNLOCK_FITNESS_DEVICE, OnUnlockDevice);
        Listen<int>(MsgType.UNLOCK_BATH_DEVICE, OnUnlockDevice);
    }

    static void Guide(string textKey, Action then) => GuideManager.Instance.ShowDialog(TextMapManager.Instance.GetLines(textKey), then);

    // With both rooms new, the foreman speaks of both, and then leads to the bath, which the tokens already pay for.
    void StartGuides()
    {
        // This local hides the GuideButton field of the same name. It stays null unless the bath
        // is unlocked, empty and affordable. If only the fitness room is new, its dialog leads
        // straight to the build button; if only the bath is new, the bath dialog plays alone; if
        // neither is, nothing plays.
        Action? bathGuide = bath.uiProxy.IsUnlock() && bath.uiProxy.GetBuildCount() == 0 && bath.uiProxy.CanAffordNextDevice
            ? () => Guide("BathRoomGuideDialog1", () => GuideManager.Instance.ShowArea(bathToggle, PointAtBuild))
            : null;
        if (fitness.uiProxy.GetBuildCount() == 0)
            Guide("FitnessRoomGuideDialog1", bathGuide ?? PointAtBuild);
        else
            bathGuide?.Invoke();
    }

    void PointAtBuild()
    {
        // Clears the guide's listener from the bath toggle before the highlight moves on to the
        // build button. This also runs when the fitness dialog leads here without the toggle
        // having been shown.
        bathGuide.RemoveGuideClickListener();
        GuideManager.Instance.ShowArea(buildBtn);
    }

    /// <summary>
    /// A locked bath leaves the view where it is and only floats the unlock tip. Entry from outside
    /// jumps the camera at once, while a tap slides it.
    /// </summary>
    void OnBathToggle(bool atOnce)
    {
        if (!bath.uiProxy.IsUnlock())
        {
            FloatPanel.Instance.FloatInfo(bath.uiProxy.GetUnlockTip());
        }
        else if (atOnce)
        {
            CameraController.Main.MoveOffsetScreenNoAni(1);
            Select(bath);
        }
        else
        {
            SlideTo(bath);
        }
    }

    void SlideTo(DeviceRoomUIData half)
    {
        if (half == current)
            return;
        // The camera offset counts in screens: 0 is the fitness room and 1 the bath.
        CameraController.Main.MoveOffsetScreen(half == bath ? 1 : 0);
        Select(half);
    }

    void Select(DeviceRoomUIData half)
    {
        current = half;
        fitnessToggle.IsSelected = half == fitness;
        bathToggle.IsSelected = leftBtn.Active = half == bath;
        UpdateView();
    }

    void UpdateView()
    {
        ShowBalance();
        rightBtn.Active = current == fitness && bath.uiProxy.IsUnlock();
        // Once everything is built there is no next device to price, so the method hides both
        // buttons and returns before asking for a cost.
        buildBtn.Active = deviceListBtn.Active = Room.GetBuildCount() < Room.GetTotalDeviceCount();
        if (!buildBtn.Active)
            return;
        red.Active = Room.CanAffordNextDevice;
        // The count of devices built doubles as the index of the next one's cost: with 3 built,
        // the cost at 3 is shown.
        costText.Text = $"{Room.GetBuildCost(Room.GetBuildCount())}";
        deviceListBtn.Text = $"剩余设施 {Room.Remaining}";
    }

    void ShowBalance() => tokenText.Text = $"{FitnessRoomModel.Instance.Token}";

    void CollectToken(Node icon)
    {
        if (IsLive)
            UIHelper.Instance.PlayFlyCurrencyAni(icon, tokenText.Icon);
    }

    void OnBuild()
    {
        // The lock is tested first, so a locked room gives its unlock tip even when tokens are
        // short too.
        if (!Room.IsUnlock())
            FloatPanel.Instance.FloatInfo(Room.GetUnlockTip());
        else if (!Room.CanAffordNextDevice)
            FloatPanel.Instance.FloatInfo(Room.GetTokenLackTip());
        else
            UIManager.Instance.ShowUI(UINames.FitnessDeviceBuildPanel, current);
    }

    void OnUnlockDevice(int deviceId)
    {
        // A panel that is not live skips this refresh; its next OnEnter redraws through Select.
        if (!IsLive)
            return;
        UpdateView();
        After(BonusTipDelay, fitnessRoomFloatTip.ShowFloatTips);
    }

    void GoToWorldMap()
    {
        // Hands the factory on to the map, where RoomMapBtn reads it back if the player returns to
        // a room.
        WorldMap.ReturnFactoryId = ReturnFactoryId;
        LeaveFor(SceneNames.WorldMap);
    }

    void LeaveFor(string sceneName)
    {
        Dismiss();
        CutScreenPanel.GoTo(sceneName);
    }

    /// <summary>
    /// Keeps both values outside any panel instance, so that the HUD entry and the map buttons can
    /// set them before the room's scene is entered.
    /// </summary>
    sealed class Visit : Singleton<Visit>
    {
        public int ReturnFactoryId;
        public DeviceRoomType EnterType;
    }
}
