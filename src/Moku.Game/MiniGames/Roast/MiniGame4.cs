/*
 * Holds the score and the serving belt of the roasting game and links the raw duck, the ovens and
 * the roasted ducks. A raw duck dropped on an empty oven starts it, lifting the roasted duck stops
 * it, and dropping that duck on lineDesk leads to ShowDeskDuck, which scores it by doneness. Begin
 * must run before a duck is served, since scores is empty until then. A full score stops the ovens
 * and finishes the game.
 */
using MokuWorks.Factory;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The roasting game: put ducks into three ovens and serve them at the right moment, until the score is full.</summary>
public sealed class MiniGame4 : MiniGamePanel
{
    public const string Folder = Art + "game4/";

    const int FullScore = 100;
    const float RideSeconds = 0.8f;
    const float BeltPeriod = 93;
    const float OvenSpacing = 200;
    const float OvenY = 30;
    const float FloatSeconds = 0.5f;

    static readonly Vector2 defaultPos = new(0, -250);
    static readonly Vector2 rightPos = new(260, -250);

    readonly Image deskDuck = new();
    readonly Image line = new(Folder + "conveyor");
    /// <summary>
    /// Has no picture of its own; its rectangle is the area where a dropped roasted duck counts as
    /// served.
    /// </summary>
    readonly Node lineDesk = Kit.Stack(420, 250).Named("LineDesk").At(110, -255);
    readonly Label[] lvTexts = [Kit.Small(), Kit.Small(), Kit.Small(), Kit.Small()];
    readonly GestureHint tip2 = new();
    readonly MiniGame4Box[] boxes;
    readonly MiniGame4MaterialDuck materialDuck;
    int[] scores = [];
    int score;

    public MiniGame4()
    {
        // Places -1, 0 and 1 put the ovens at x = -200, 0 and 200.
        boxes = [.. Enumerable.Range(-1, 3).Select(place => new MiniGame4Box(this, lineDesk, dragParent).At(place * OvenSpacing, OvenY))];
        materialDuck = new MiniGame4MaterialDuck(boxes, dragParent);
    }

    /// <summary>Once the score is full, the game only waits for its close; no oven takes a duck and none is served.</summary>
    public bool IsFull => score == FullScore;

    /// <summary>The picture of a duck of doneness 1 to 4.</summary>
    public static string DuckPicture(int lv) => $"{Folder}game4duck{lv}";

    /// <summary>Serves a duck of some doneness.</summary>
    public void ShowDeskDuck(int lv)
    {
        if (IsFull)
            return;
        deskDuck.Show(DuckPicture(lv));
        // One image serves every ride. Without this, the end of an earlier ride would hide the
        // duck that has just set out.
        deskDuck.StopTweens();
        deskDuck.At(defaultPos).Active = true;
        deskDuck.LocalMoveTo(rightPos, RideSeconds).Eased(Ease.InQuad).Then(() => deskDuck.Active = false);
        MoveLine();

        // Doneness 1 to 4 maps to entries 0 to 3. Points can be negative, which also picks the
        // other sound.
        var points = scores[lv - 1];
        if (points < 0)
            AudioManager.Instance.PlayCoinLakeSound();
        else
            AudioManager.Instance.PlayLvUpSound2();
        // Shows the full points even when the score is clamped: at 95, a duck worth 10 floats +10
        // and the score becomes 100.
        FloatScore(points);
        SetScore(score + points);
        if (!IsFull)
            return;
        Log.Info("完成了");
        // Other ovens may still be roasting, so their pointers and looping sounds are stopped
        // here.
        foreach (var box in boxes)
            box.StopBBQ();
        Finish();
    }

    public void OnStartBBQ(MiniGame4Box box)
    {
        // At runs before the right-hand side is evaluated, so the stroke is measured from the
        // hint's new place. For the middle oven that is (0, 6), and the stroke to the desk is
        // (110, -261).
        tip2.At(box.Node.LocalPosition + MiniGame4Box.Window).Stroke = lineDesk.LocalPosition - tip2.Node.LocalPosition;
        tip2.Active = !Guides.IsShowMiniGame4Guide_2;
    }

    public void OnStopBBQ()
    {
        if (!Guides.IsShowMiniGame4Guide_2)
            SetFlagCmd.Set(SavedFlag.MiniGame4Guide2Shown);
        tip2.Active = false;
    }

    protected override Node Layout() => Frame(
        "香喷喷烤鸭",
        Folder + "scene",
        [
            Kit.TightRow([.. lvTexts.Select((text, index) => Legend(index + 1, text))]).At(0, 200),
            bar.At(0, 262),
            .. boxes.Select(box => box.Node),
            Kit.Stack(320, 76, line).Clipped().At(90, -256),
            deskDuck,
            new Image(Folder + "counter").At(110, -270),
            lineDesk,
            new Image(Folder + "desk").At(-196, -270),
            materialDuck,
            materialDuck.tip,
            tip2,

            // In front of the hands, whose strokes cross it.
            Instruction.At(0, -140),
        ]);

    protected override void Begin()
    {
        var row = MiniGame4Table.Instance[miniGameId];
        scores = row.Score;
        infoText.Text = "拖进烤炉，指针到绿色时拖上传送带";
        for (var i = 0; i < lvTexts.Length; i++)
            lvTexts[i].Text = $"{scores[i]}分";
        foreach (var box in boxes)
            box.Init(row);
        deskDuck.Active = false;
        materialDuck.BringIn();
        // Also ends the full state of an earlier round, during which StartBBQ and ShowDeskDuck do
        // nothing.
        SetScore(0);
    }

    protected override void OnUpdate()
    {
        if (Shortcut(Key.D))
            Init(miniGameId);
        if (Shortcut(Key.E))
            MoveLine();
    }

    static Node Legend(int lv, Label points) => Kit.TightRow(new Image(DuckPicture(lv)).Sized(56, 44), points)
        .Padded(new Edges(8, 4)).With(new Box(Styles.Flat(Tone.Paper, 16) with { OutlineWidth = 3 }));

    void SetScore(int value)
    {
        // The upper limit lets IsFull test for equality; the lower one means a penalty of 30 at a
        // score of 20 leaves 0.
        score = Math.Clamp(value, 0, FullScore);
        bar.Show(score, FullScore);
    }

    /// <summary>
    /// The belt advances 93 units and then jumps back to 0, which goes unnoticed only if its
    /// picture repeats at that distance.
    /// </summary>
    void MoveLine() => line.At(0, 0).LocalMoveXTo(BeltPeriod, RideSeconds).Eased(Ease.InQuad).Then(() => line.At(0, 0));

    void FloatScore(int points)
    {
        // The sign is written by hand, so 0 reads as +0 and is drawn in white.
        var floatTip = Kit.Title(points < 0 ? $"-{-points}分" : $"+{points}分");
        floatTip.Color = points == 0 ? Color.White : (points > 0 ? Tone.Go : Tone.Red).Fill();
        bar.Holding(floatTip.At(0, 20));
        floatTip.LocalMoveYTo(80, FloatSeconds);
        floatTip.Node.Destroy(FloatSeconds);
    }
}
