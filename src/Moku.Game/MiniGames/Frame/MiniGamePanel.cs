using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>What all four mini-games share: a drawn stage in a popup, the start one frame after opening, and the finish.</summary>
public abstract class MiniGamePanel : BaseUI<MiniGameParams>
{
    public const string Art = "Texture/UI/renwunpc/";

    protected const float StageWidth = 620;

    const float StageHeight = 760;
    const float TipGrowSeconds = 0.5f;
    const float TipStaySeconds = 2;

    readonly Node stage = Kit.Stack(StageWidth, StageHeight).Named("Stage").Clipped();
    readonly Image finishTip = new Image(Art + "finish").Holding(Kit.Title("大功告成！").At(0, -104));
    Action? onFinish;

    protected MiniGamePanel()
    {
        UIType = EUIType.Popup;
        Instruction = Kit.Badge(infoText, Tone.Paper);
    }

    /// <summary>The row of the game's table that is being played.</summary>
    protected int miniGameId { get; private set; }

    protected Label infoText { get; } = Kit.Text();

    protected Bar bar { get; } = Kit.Bar(440, Tone.Gold, 36);

    /// <summary>Holds what is being dragged, in front of the rest.</summary>
    protected Node dragParent { get; } = new();

    /// <summary>The instruction on its badge, which gives way to the finish tip.</summary>
    protected Node Instruction { get; }

    protected static TaskDelegateModel Guides => TaskDelegateModel.Instance;

    public override void OnEnter(MiniGameParams data)
    {
        (miniGameId, onFinish) = (data.mingGameId, data.onFinish);
        Interrupt();
        NextFrame(() => Init(miniGameId));
    }

    /// <summary>Starts the game on a row from its beginning.</summary>
    public void Init(int id)
    {
        Interrupt();
        miniGameId = id;
        Begin();
    }

    /// <summary>The developers' keys; players never trigger them.</summary>
    protected static bool Shortcut(Key key) => GameManager.Instance.IsDebugMode && App.Current.Keyboard.WasPressed(key);

    protected abstract void Begin();

    protected Node Frame(string title, string scene, params ReadOnlySpan<Node> content)
    {
        // The stage reaches into the popup's padding, so that the frame and its close button stay on the screen.
        const float Overhang = 28;

        stage.Add(new Image(scene)).Add(content).Add(dragParent, finishTip.Hidden());
        return Kit.Popup(title, Kit.CloseButton().OnClick(Close), Kit.Stack(StageWidth - Overhang, StageHeight - Overhang, stage));
    }

    protected void Finish()
    {
        HideHints();
        Instruction.Active = false;
        finishTip.Scaled(0).Active = true;
        onFinish?.Invoke();
        AudioManager.Instance.PlayLvupSuccess();
        StartRoutine(Celebrate());
    }

    protected override void OnDisable() => Interrupt();

    IEnumerable<Wait> Celebrate()
    {
        yield return finishTip.ScaleTo(1, TipGrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(TipStaySeconds);
        // Only the popup in front can close, and another may have come up during the game.
        yield return Wait.Until(() => UIManager.Instance.TopPopup == this);
        finishTip.Active = false;
        Close();
    }

    // Tweens outlast a closed panel, and their completions would play on in it.
    void Interrupt()
    {
        StopAllRoutines();
        (finishTip.Active, Instruction.Active) = (false, true);
        foreach (var node in stage.Subtree())
            node.StopTweens();
        HideHints();
    }

    void HideHints()
    {
        foreach (var hint in stage.GetAll<GestureHint>())
            hint.Active = false;
    }
}
