/*
 * Runs a painting round that the brush drives: it reports its pixel counts to UpdateProgress while
 * it paints, and calls FinishDraw once enough are covered. DrawDuck reaches FinishDraw without the
 * brush, through a fill animation and a timer of the same length. OnInitDuckObj prepares a duck
 * for either way, so it resets the animation as well as the paint.
 */
using MokuWorks.Factory;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The brushing game: paint each pale duck in.</summary>
public sealed class MiniGame3 : MiniGameBase
{
    const string Folder = Art + "game3/";
    const string Make = nameof(Make);
    const string Reset = nameof(Reset);
    const float MakeSeconds = 1.3f;

    readonly PixelImage duckImg = new(Folder + "duck");
    readonly Image finishedDuck = new(Folder + "duck");
    readonly StateAnimator animator = new();
    readonly PointerTarget drawArea = new();
    readonly GestureHint tip = new(new Vector2(-230, 250));
    readonly MiniGame3Brush brush;

    public MiniGame3() => brush = new MiniGame3Brush(this, duckImg, drawArea, dragParent);

    public void OnBeginDray()
    {
        if (!Guides.IsShowMiniGame3Guide)
            SetFlagCmd.Set(SavedFlag.MiniGame3GuideShown);
        tip.Active = false;
    }

    /// <summary>
    /// IsEnough is asked first, so the bar is full from 98 percent on and a total of 0 does not
    /// reach the division. With 490 of 1000 pixels the bar stands at 0.49.
    /// </summary>
    public void UpdateProgress(int painted, int total) =>
        ShowRoundedBar(MiniGame3Brush.IsEnough(painted, total) ? 1 : (float)painted / total);

    public void FinishDraw()
    {
        ShowRoundedBar(1);
        NextFrame(FinishTarget);
    }

    /// <summary>Paints the duck without the player.</summary>
    public void DrawDuck()
    {
        AudioManager.Instance.PlayShuaJiangSound(() => AudioManager.Instance.PlayShuaJiangSound(null));
        animator.Play(Make);
        (brush.CanDrag, brush.Active) = (false, false);
        // Waits as long as the Make animation runs, so that the round ends when the fill is
        // complete.
        After(MakeSeconds, FinishDraw);
    }

    protected override Node Layout()
    {
        // Reset only hides the finished duck. Make shows it over the painted one and raises its
        // fill from 0 to 1.
        animator.Define(Reset, duck => duck.Active = false).Define(Make, duck =>
        {
            duck.Active = true;
            duck.TweenValue(0, 1, MakeSeconds, fill => finishedDuck.FillAmount = fill);
        });
        var duck = new Image(Folder + "outline").Holding(duckImg, finishedDuck.With(animator).Hidden()).At(0, -34);
        return Frame(
            "鸭鸭上色", Folder + "scene", drawArea.Fill(), Scoreboard, duckObj.Add(duck), brush.At(170, -310), tip.At(180, -290));
    }

    protected override string GetInfoText() => MiniGame3Table.Instance[miniGameId].Desc;

    protected override int GetTargetCount(int id) => MiniGame3Table.Instance[id].TargetCount;

    protected override void OnInitDuckObj()
    {
        animator.Play(Reset);
        (brush.CanDrag, brush.Active) = (true, true);
        brush.InitDuck();
    }

    protected override void OnAfterMove() => tip.Active = !Guides.IsShowMiniGame3Guide;

    protected override void ShowProgress() => ShowRoundedBar(0);

    protected override void OnUpdate()
    {
        if (Shortcut(Key.X))
            animator.Play(Make);
        if (Shortcut(Key.E))
            animator.Play(Reset);
    }
}
