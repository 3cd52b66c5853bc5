using MokuWorks.Ui;

namespace MokuWorks.Framework;

/// <summary>The screen canvas that holds a container for each panel layer, and the mask that dims what lies behind a popup.</summary>
[Template(TemplatePath)]
public sealed class UIRoot : Behaviour
{
    public const string TemplatePath = "UIRoot";
    const float MaskFadeSeconds = 0.2f;

    readonly Node m_DisablePanel = new Node("Disable").Fill().Hidden();
    readonly Node m_NormalPanel = new Node("Normal").Fill();
    readonly Node m_FullScreenPanel = new Node("FullScreen").Fill();
    readonly Node m_ToolsPanel = new Node("Tools").Fill();
    readonly Node m_PopupPanel = new Node("Popup").Fill();
    readonly Node m_FrontNormalPanel = new Node("FrontNormal").Fill();
    readonly Node m_FrontPanel = new Node("Front").Fill();
    readonly PointerTarget m_MaskPanel = new PointerTarget { Enabled = false }
        .With(new Box(Color.Rgb(0x24120C).WithAlpha(0.66f))).Named("Mask").Fill(-1).Faded(0);

    public Node Container(EUIType layer) => layer switch
    {
        EUIType.Normal => m_NormalPanel,
        EUIType.FullScreen => m_FullScreenPanel,
        EUIType.Popup => m_PopupPanel,
        EUIType.FrontNormal => m_FrontNormalPanel,
        EUIType.Front => m_FrontPanel,
        _ => m_DisablePanel,
    };

    /// <summary>Where a developer's tool puts its button: over every screen's interface, and under the mask behind a popup.</summary>
    public Node Tools => m_ToolsPanel;

    /// <summary>Puts the mask just behind the front popup or, with none, lowers it.</summary>
    public void MaskBehind(BaseUI? popup)
    {
        if (popup is not null)
        {
            m_MaskPanel.Node.BringToFront();
            popup.Node.BringToFront();
        }
        m_MaskPanel.Enabled = popup is not null;
        m_MaskPanel.FadeTo(popup is null ? 0 : 1, MaskFadeSeconds).InRealTime();
    }

    protected override Node Layout() => Canvas.OnScreen(TemplatePath, 0, new Node(
        "Image", m_DisablePanel, m_NormalPanel, m_FullScreenPanel, m_ToolsPanel, m_PopupPanel.Add(m_MaskPanel), m_FrontNormalPanel, m_FrontPanel).Fill());

    protected override void OnCreate() => Node.Persistent = true;
}
