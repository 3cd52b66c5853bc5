/*
 * Keeps a duck's inflation as one number, the vertical scale of its body, which drifts by rate
 * each frame and grows by gain when a bubble lands. A press on btn runs Pump, which only launches
 * a bubble; Inflate runs when that bubble reaches the end of its path and finishes the target at
 * scale 1.4. The progress bar is computed from the same scale.
 */
using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.MiniGames;

/// <summary>The inflating game: pump bubbles down the hose faster than the duck sinks.</summary>
public sealed class MiniGame2 : MiniGameBase
{
    const string Folder = Art + "game2/";
    const float minScaleY = 0.8f;
    const float maxScaleY = 1.4f;
    const float BubbleSeconds = 1;
    const float HandleDip = 45;
    const float HandleSeconds = 0.08f;

    static readonly Vector2 PumpFoot = new(0, -115);
    static readonly Vector2 bubbleStartPos = new(-176, -336);
    static readonly Vector2[] bubbleMidPos = [new(-85, -355), new(40, -340), new(160, -335), new(216, -290), new(185, -222)];
    static readonly Vector2 bubbleEndPos = new(110, -190);

    internal readonly PointerTarget btn = new() { HitMargin = 20 };
    readonly Node handle = new("Handle", new Sprite(Folder + "handle").At(PumpFoot));
    readonly Sprite duckBody = new(Folder + "duck");
    readonly Node bubbleParent = new("Bubbles");
    readonly GestureHint tip = new();
    float gain;
    float rate;

    float ScaleY { get => duckBody.Node.Scale.Y; set => duckBody.Node.Scale = new Vector2(1, value); }

    protected override Node Layout() => Frame(
        "鸭鸭打气",
        Folder + "scene",
        Scoreboard,
        duckObj.Add(Shadow.At(-10, -222), duckBody.At(0, -220)),
        bubbleParent,
        btn.Named("Pump").Sized(140, 230).At(-230, -245).Holding(handle, new Sprite(Folder + "pump").At(PumpFoot), tip.At(0, 90)));

    protected override void OnCreate()
    {
        btn.Pressed += Pump;
        btn.Released += () => handle.LocalMoveYTo(0, HandleSeconds);
    }

    protected override string GetInfoText() => MiniGame2Table.Instance[miniGameId].Desc;

    protected override int GetTargetCount(int id) => MiniGame2Table.Instance[id].TargetCount;

    protected override void OnInitDuckObj()
    {
        // AddValue and ReduceSpeed are both added to the scale, so the duck sinks only if
        // ReduceSpeed is negative in the table.
        var row = MiniGame2Table.Instance[miniGameId];
        bubbleParent.Clear();
        (ScaleY, gain, rate) = (minScaleY, row.AddValue, row.ReduceSpeed);
    }

    protected override void OnAfterMove() => tip.Active = !Guides.IsShowMiniGame2Guide;

    /// <summary>
    /// Maps 0.8 to 1.4 onto 0 to 1, so a scale of 1.1 shows half a bar. The cap is needed because
    /// the last bubble can push the scale past 1.4.
    /// </summary>
    protected override void ShowProgress() => ShowRoundedBar(Math.Min((ScaleY - minScaleY) / (maxScaleY - minScaleY), 1));

    protected override void OnUpdate()
    {
        if (Shortcut(Key.C))
            Init(1);
        if (IsDuckFinished)
            return;
        ScaleY = Math.Max(minScaleY, ScaleY + rate * Time.Delta);
        ShowProgress();
    }

    void Pump()
    {
        if (!Guides.IsShowMiniGame2Guide)
            SetFlagCmd.Set(SavedFlag.MiniGame2GuideShown);
        tip.Active = false;
        // A handle still rising from the last release would otherwise go on moving against this
        // new stroke.
        handle.StopTweens();
        handle.LocalY = -HandleDip;

        var bubble = new Image(Folder + "bubble").At(bubbleStartPos);
        bubbleParent.Add(bubble);
        // The path points are local to bubbleParent, so they are converted to world positions for
        // the move.
        bubble.MoveAlong([.. bubbleMidPos.Append(bubbleEndPos).Select(bubbleParent.ToWorld)], BubbleSeconds).Eased(Ease.InSine).Then(() =>
        {
            bubble.Node.Destroy();
            // Several bubbles can be under way at once; one that lands after the duck is finished
            // must not inflate it or finish the target again.
            if (!IsDuckFinished)
                Inflate();
        });
    }

    void Inflate()
    {
        Log.Info("点击了按钮， 增加速度");
        ScaleY += gain;
        AudioManager.Instance.PlayChuiQiSound();
        ShowProgress();
        if (ScaleY < maxScaleY)
            return;
        // The bubbles left in the hose stop where they are and stay visible until OnInitDuckObj
        // clears them.
        foreach (var bubble in bubbleParent.Children)
            bubble.StopTweens();
        FinishTarget();
    }
}
