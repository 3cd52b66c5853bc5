using System.Globalization;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>A mini-game in which ducks slide in one after another, are worked on, ticked off, and slide out.</summary>
public abstract class MiniGameBase : MiniGamePanel
{
    const float SlideSeconds = 0.3f;
    const float leftPos = -StageWidth;
    const float rightPos = StageWidth;

    readonly Flow targetParent = Kit.TightRow();
    readonly List<MiniGameTarget> targets = [];
    int finishedCount;
    int shownPercent = -1;

    protected Node duckObj { get; } = new Node("Duck").At(leftPos, 0);

    /// <summary>Whether there is no duck to work on: the last one is finished and the next has not set out.</summary>
    protected bool IsDuckFinished { get; private set; } = true;

    protected Node Scoreboard => new("Scoreboard", Instruction.At(0, 335), targetParent.At(0, 270), bar.At(0, 212));

    /// <summary>A shadow that travels with a duck that stands on the ground.</summary>
    protected static Node Shadow => new Image(Art + "shadow");

    /// <summary>Ticks the current duck off, once, and sends it away.</summary>
    public void FinishTarget()
    {
        if (IsDuckFinished)
            return;
        IsDuckFinished = true;
        targets[finishedCount++].Complete();
        duckObj.LocalMoveXTo(rightPos, SlideSeconds).Eased(Ease.InQuad).Then(finishedCount < targets.Count ? InitDuckObj : End);
    }

    /// <summary>The instruction, a format for the number of ducks.</summary>
    protected abstract string GetInfoText();

    protected abstract int GetTargetCount(int id);

    /// <summary>Prepares the next duck before it slides in.</summary>
    protected virtual void OnInitDuckObj() { }

    /// <summary>The duck has arrived.</summary>
    protected virtual void OnAfterMove() { }

    protected abstract void ShowProgress();

    protected void ShowBar(float fill, int percent)
    {
        bar.Value = fill;
        if (percent != shownPercent)
            (shownPercent, bar.Text) = (percent, $"{percent}%");
    }

    protected void ShowRoundedBar(float fill) => ShowBar(fill, (int)MathF.Round(fill * 100));

    protected override void Begin()
    {
        var count = GetTargetCount(miniGameId);
        infoText.Text = string.Format(CultureInfo.InvariantCulture, GetInfoText(), count);
        finishedCount = 0;
        targetParent.Node.Clear();
        targets.Clear();
        for (var i = 0; i < count; i++)
        {
            targets.Add(new MiniGameTarget());
            targetParent.Holding(targets[i]);
        }
        InitDuckObj();
    }

    protected override void OnEnable() => (duckObj.LocalX, IsDuckFinished) = (leftPos, true);

    void InitDuckObj()
    {
        IsDuckFinished = false;
        OnInitDuckObj();
        duckObj.LocalX = leftPos;
        duckObj.LocalMoveXTo(0, SlideSeconds).Then(OnAfterMove);
        ShowBar(0, 0);
    }

    void End()
    {
        Log.Info("游戏结束");
        Finish();
    }
}
