namespace MokuWorks.Progression;

/// <summary>The foreman's dialog: lines typed letter by letter, which a tap completes and the next tap dismisses.</summary>
public sealed class GuideNormalView : Component
{
    const float showInfoWaitTime = 0.1f;
    const float TapGuardSeconds = 0.7f;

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
        StartLine();
    }

    protected override Node Layout()
    {
        var name = Kit.Badge(Kit.Tiny("老工头"), Tone.Red).Pin(Side.TopLeft, 84, 0);
        var bubble = Kit.Card(Tone.Paper, infoText, tipText.Dock(Side.BottomRight, -24, 16), name).Padded(new Edges(28, 30, 24, 40));
        var shade = new Box(Palette.Ink.WithAlpha(0.18f)).Fill();
        return Kit.Page(shade, bubble.Dock(Side.BottomRight, -20, 130), npc.Dock(Side.BottomLeft, 16, 116), tipBtn.OnClick(OnTap).Fill());
    }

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
