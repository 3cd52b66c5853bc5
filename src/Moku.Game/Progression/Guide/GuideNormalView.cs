using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The foreman's dialog: lines typed letter by letter, which a tap completes and the next tap dismisses.</summary>
public sealed class GuideNormalView : Component
{
    const float showInfoWaitTime = 0.1f;
    const float TapGuardSeconds = 0.7f;

    /// <summary>How high the talk and the foreman stand: over the factory, above the bottom bar, so that the line's foot shows; over a
    /// popup, on the bottom bar, under the popup's content, which the foreman is talking about. Over another screen, such as a side
    /// room's, they stand as over the factory and rise above whatever of the screen's texts and controls they would lie on.</summary>
    static readonly (float Talk, float Foreman) OverFactory = (130, 116), OverPopup = (4, 0);

    readonly Label infoText = Kit.Text().Sized(456, 84).Aligned(Side.TopLeft);
    readonly TextLoopFade tipText = new(Kit.Small("点击继续"));
    readonly Button tipBtn = new();
    readonly SkeletonGraphicController npc = Kit.Figure("Rigs/Guide", 190);
    string[] _infos = [];
    int _infoIdx;
    Action? _onCloseGuideView;
    Routine? _ie;
    bool isPlayingText;
    bool _canClick = true;

    public void Show(string[] lines, Action? onCloseGuideView)
    {
        Active = true;
        (_infos, _infoIdx, _onCloseGuideView) = (lines, 0, onCloseGuideView);
        var overPopup = UIManager.Instance.HavePupupUIShow();
        var (talk, foreman) = overPopup ? OverPopup : OverFactory;
        Stand(talk, foreman);
        if (!overPopup && MainPanel.Shown is null)
            RiseAboveTheScreen(talk, foreman);
        StartLine();
    }

    protected override Node Layout()
    {
        var shade = new Box(Palette.Ink.WithAlpha(0.18f)).Fill();
        var page = Kit.Page(shade, Bubble, npc, tipBtn.OnClick(OnTap).Fill());
        Stand(OverFactory.Talk, OverFactory.Foreman);
        return page;
    }

    Node Bubble => field ??= Kit
        .Card(Tone.Paper, infoText, tipText.Dock(Side.BottomRight, -24, 16), Kit.Badge(Kit.Tiny("老工头"), Tone.Red).Pin(Side.TopLeft, 84, 0))
        .Padded(new Edges(28, 30, 24, 40));

    void Stand(float talk, float foreman)
    {
        Bubble.Dock(Side.BottomRight, -20, talk);
        npc.Dock(Side.BottomLeft, 16, foreman);
    }

    // Each rise clears what the talk lay on; what it then meets higher up is cleared in turn. A screen that leaves no room keeps it low.
    void RiseAboveTheScreen(float talk, float foreman)
    {
        var beneath = UIManager.Instance.OpenPanels.Where(panel => panel.UIType is EUIType.Normal or EUIType.FullScreen)
            .SelectMany(panel => panel.Node.GetAll<Button>().Where(button => button.IsLive).Select(button => button.Node)
                .Concat(panel.Node.GetAll<Label>().Where(label => label.IsLive && label.Text.Length > 0).Select(label => label.Node)))
            .Where(node => node.IsRunning && node.ScreenRect.Width < Screen.Width)
            .Select(node => node.ScreenRect).ToList();
        var rise = 0f;
        while (beneath.Where(Talking.Overlaps).ToList() is [_, ..] covered)
        {
            rise += covered.Max(rect => rect.Max.Y) + Kit.Gap - Talking.Min.Y;
            Stand(talk + rise, foreman + rise);
            if (Talking.Max.Y > Screen.Height)
            {
                Stand(talk, foreman);
                return;
            }
        }
    }

    Rect Talking => Bubble.ScreenRect.Union(npc.Node.ScreenRect);

    void StartLine()
    {
        if (_infoIdx >= _infos.Length)
        {
            Active = false;
            _onCloseGuideView?.Invoke();
            return;
        }

        _canClick = false;
        After(TapGuardSeconds, () => _canClick = true);
        _ie = StartRoutine(Type(_infos[_infoIdx]));
    }

    IEnumerable<Wait> Type(string line)
    {
        tipText.Play();
        isPlayingText = true;
        npc.Play("make", isLoop: true);
        for (var length = 1; length <= line.Length; length++)
        {
            infoText.Text = line[..length];
            yield return Wait.Seconds(showInfoWaitTime);
        }

        CompleteLine();
    }

    void CompleteLine()
    {
        infoText.Text = _infos[_infoIdx];
        npc.Play("idle", isLoop: true);
        isPlayingText = false;
    }

    void OnTap()
    {
        if (!_canClick)
            return;

        if (isPlayingText)
        {
            _ie?.Stop();
            CompleteLine();
            return;
        }

        _infoIdx++;
        StartLine();
    }
}
