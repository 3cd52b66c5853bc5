using MokuWorks.Ui;

namespace MokuWorks.Framework;

/// <summary>
/// Opens and closes panels by name, building each once. Normal and front panels form a set; popups and full-screen panels form a stack
/// each.
/// </summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    const float PopSeconds = 0.2f;

    // Not quite 0, so that positions inside a popup can still be converted while it enters.
    const float PopStartScale = 0.01f;

    /// <summary>How long the pointer rests before a popup that the game raises of its own accord opens.</summary>
    const double RestSeconds = 1;

    readonly Dictionary<string, string> m_UIPathDic =
        (ResManager.LoadJson(nameof(UINames), GameJson.Default.UINamesJson)?.infoList ?? []).ToDictionary(entry => entry.name, entry => entry.path);

    readonly Dictionary<string, BaseUI> m_DicAllUICache = [];
    readonly List<BaseUI> m_DicNormalUI = [];
    readonly List<BaseUI> m_StackPopupUI = [];
    readonly List<BaseUI> m_StackFullScreenUI = [];
    readonly UIRoot m_UIRoot = Templates.Instantiate<UIRoot>(UIRoot.TemplatePath);
    readonly Queue<Action> unaskedPopups = [];
    Action<string, EUIType>? _popupDisplayCallback;

    /// <summary>The screen canvas that every panel lies in.</summary>
    public Node root => m_UIRoot.Node;

    /// <summary>The layer for developers' tools, over every screen and under popups.</summary>
    public Node tools => m_UIRoot.Tools;

    /// <summary>The open panels: the shown set, then the full-screen stack, then the popup stack, each oldest first.</summary>
    public IEnumerable<BaseUI> OpenPanels => m_DicNormalUI.Concat(m_StackFullScreenUI).Concat(m_StackPopupUI);

    /// <summary>Whether the pointer has rested long enough for what the game shows of its own accord to open.</summary>
    public static bool HasPointerRested => App.Current.Pointer.StillSeconds >= RestSeconds;

    /// <summary>The popup in front.</summary>
    public BaseUI? TopPopup => m_StackPopupUI.LastOrDefault();

    public void ShowUI(string uiName)
    {
        Log.Info("显示UI" + uiName);
        ShowUI<object?>(uiName, null);
    }

    /// <summary>
    /// Shows a panel with a parameter. An open panel of a stack is raised and entered again; any other open one is left alone.
    /// </summary>
    public void ShowUI<T>(string uiName, T param)
    {
        if (GetPanel(uiName) is not { } panel || m_DicNormalUI.Contains(panel))
            return;

        if (panel.UIType != EUIType.Disable)
            Open(panel);
        panel.OnEnter(param);
        _popupDisplayCallback?.Invoke(uiName, panel.UIType);
    }

    /// <summary>
    /// Shows a popup that the game raises of its own accord, not in answer to a tap: it waits until the pointer has rested, so that
    /// it takes no tap meant for what lay beneath. Such popups open in the order asked, one a frame.
    /// </summary>
    public void ShowUnasked<T>(string uiName, T param) => RunUnasked(() => ShowUI(uiName, param));

    /// <summary>
    /// Does what the game does of its own accord and would take a tap or move the view under the finger, such as leading the view to
    /// a task, once the pointer has rested: in turn with the popups held so.
    /// </summary>
    public void RunUnasked(Action action)
    {
        unaskedPopups.Enqueue(action);
        OpenUnasked();
    }

    /// <summary>Closes a panel; one that is in a stack closes only when it is on top.</summary>
    public void CloseUI(string uiName)
    {
        if (GetPanel(uiName) is not { } panel)
        {
            Log.Info("没有UI");
            return;
        }

        var open = OpenListOf(panel);
        if (panel.UIType == EUIType.Popup && open.Count == 0)
            Log.Info("战数量为0");
        if (IsStacked(panel) ? open.LastOrDefault() == panel : open.Contains(panel))
            Shut(panel, open);
    }

    public bool IsUIShow(string uiName) => GetShowUI(uiName) is not null;

    public BaseUI? GetShowUI(string uiName) =>
        m_DicAllUICache.TryGetValue(uiName, out var panel) && OpenListOf(panel).Contains(panel) ? panel : null;

    /// <summary>The open panel of a name, as its own class.</summary>
    public T? GetShowUI<T>(string uiName) where T : BaseUI => GetShowUI(uiName) as T;

    public bool HavePupupUIShow() => m_StackPopupUI.Count > 0;

    /// <summary>Presses the front popup's close button as a tap would; a popup whose close button is missing or hidden stays.</summary>
    public void PressTopPopupClose()
    {
        var buttons = TopPopup?.Node.GetAll<Button>().Where(button => button is { IsLive: true, Node.IsRunning: true }).ToList() ?? [];
        var close = buttons.Find(button => button.Node.Name == Kit.CloseButtonName) ?? buttons.Find(button => button is CloseUIBtn);
        close?.Click();
    }

    /// <summary>Sets the hook that runs after each shown panel's entry.</summary>
    public void SetPopupDisplayCallback(Action<string, EUIType> callback) => _popupDisplayCallback = callback;

    /// <summary>Closes every popup and the shown set, then loads a scene without a transition.</summary>
    public void LoadScene(string sceneName)
    {
        foreach (var panel in Enumerable.Reverse(m_StackPopupUI).Concat(m_DicNormalUI).ToArray())
            CloseUI(panel.Name);
        Loader.Load(sceneName);
    }

    protected override void OnUpdate() => OpenUnasked();

    void OpenUnasked()
    {
        if (HasPointerRested && unaskedPopups.TryDequeue(out var show))
            show();
    }

    static bool IsStacked(BaseUI panel) => panel.UIType is EUIType.Popup or EUIType.FullScreen;

    List<BaseUI> OpenListOf(BaseUI panel) => panel.UIType switch
    {
        EUIType.Popup => m_StackPopupUI,
        EUIType.FullScreen => m_StackFullScreenUI,
        _ => m_DicNormalUI,
    };

    BaseUI? GetPanel(string uiName)
    {
        if (m_DicAllUICache.TryGetValue(uiName, out var cached))
            return cached.Exists() ? cached : null;
        if (m_UIPathDic.GetValueOrDefault(uiName) is not { Length: > 0 } path)
            return null;

        Log.Info(path);
        var panel = Templates.Instantiate<BaseUI>(path, m_UIRoot.Container(EUIType.Disable)).Hidden();
        panel.Name = uiName;
        return m_DicAllUICache[uiName] = panel;
    }

    void Open(BaseUI panel)
    {
        var open = OpenListOf(panel);
        if (IsStacked(panel) && open is [.., var covered] && covered != panel)
            covered.OnPause();
        open.Remove(panel);
        open.Add(panel);

        m_UIRoot.Container(panel.UIType).Add(panel);
        if (panel.UIType == EUIType.Popup)
        {
            m_UIRoot.MaskBehind(panel);
            panel.Scaled(PopStartScale).ScaleTo(1, PopSeconds).InRealTime();
        }
        panel.Display();
    }

    // The panel leaves its list first: what runs from its disable hooks or its exit may open other panels, or this one again.
    void Shut(BaseUI panel, List<BaseUI> open)
    {
        open.Remove(panel);
        var uncovered = IsStacked(panel) ? open.LastOrDefault() : null;
        panel.Hide();
        if (!open.Contains(panel))
            m_UIRoot.Container(EUIType.Disable).Add(panel);
        panel.OnExit();

        if (panel.isNoCached && panel.UIType is EUIType.Normal or EUIType.FullScreen)
            panel.Node.Destroy();
        if (panel.UIType == EUIType.Popup)
            m_UIRoot.MaskBehind(TopPopup);
        if (uncovered is not null && uncovered == open.LastOrDefault())
            uncovered.OnResume();
    }
}
