/*
 * Takes the panel from the level list into a game and back. OnEnterGame spends a ticket, resets
 * the game's state and has the scene lay out the cards; a loss opens the fail popup, while a win
 * is settled and leads back to the list. The scene must be handed over through SetSceneCard before
 * a game starts, since Table throws without it. IsGameOver lets a game end once, until a revive or
 * a new game lowers it.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The card game's panel: the level list, or the box with its rules and tools. This part begins and ends games.</summary>
public sealed partial class SheepCardPanel : BaseUI
{
    static readonly Color TicketsLeft = Color.Rgb(0x1A6C01);
    static readonly Color NoTickets = Color.Rgb(0xBC201C);

    SheepCardScene? _sheepCardScene;
    int _curLevel = 1;

    /// <summary>
    /// Being a popup's background, the panel is of the Normal type, while the result panels are
    /// popups.
    /// </summary>
    public SheepCardPanel() => UIType = EUIType.Normal;

    /// <summary>The factory that the player came from; 0 outside the card game.</summary>
    public static int ReturnFactoryId { get => Visit.Instance.FactoryId; set => Visit.Instance.FactoryId = value; }

    /// <summary>The panel, while it is open.</summary>
    public static SheepCardPanel? Shown => UIManager.Instance.GetShowUI<SheepCardPanel>(UINames.SheepCardPanel);

    /// <summary>The game is lost or won, and the field takes no taps.</summary>
    public bool IsGameOver { get; private set; }

    /// <summary>This game's revive is spent.</summary>
    public bool haveRelife { get; private set; }

    static SheepCardModel Model => SheepCardModel.Instance;

    SheepCardScene Table => _sheepCardScene ?? throw new InvalidOperationException("The card panel has no scene.");

    /// <summary>
    /// Needs no scene yet, as ShowLevelList touches only the tray, the views and the labels.
    /// </summary>
    public override void OnEnter() => ShowLevelList();

    public void SetSceneCard(SheepCardScene scene)
    {
        _sheepCardScene = scene;
        uiBottom.Scaled(CardScreenFit.Current.BottomScale);
    }

    public void SetLevel(int level)
    {
        _curLevel = level;
        levelNameText.Text = playedLevelText.Text = $"第{level}关";
    }

    public void UpdateTicketCount()
    {
        var count = $"{Model.Ticket}/{GlobalConfig.SheepCardOneDayInitTicket}";
        ticketCountText.Text = ticketCountText2.Text = "剩余挑战次数：" + (Model.Ticket > 0 ? TicketsLeft : NoTickets).Mark(count);
    }

    /// <summary>
    /// Takes the same way as the start button, so playing again costs a ticket and brings back the
    /// revive.
    /// </summary>
    public void Replay() => OnEnterGame();

    public void ReturnLevelList()
    {
        // ShowLevelList empties just the tray, so the cards on the field have to be cleared here.
        Table.ClearCards();
        ShowLevelList();
    }

    protected override void OnCreate()
    {
        moveOutBtn.Clicked += AddToSpareArea;
        revertBtn.Clicked += RevertCard;
        shuffleBtn.Clicked += CardShuffle;
        rewardInfoBtn.Clicked += () => UIManager.Instance.ShowUI(UINames.SheepCardRewardPanel);
        returnBtn.Clicked += OnClickReturn;
        enterGameBtn.Clicked += OnEnterGame;
    }

    void ShowLevelList()
    {
        EmptyTray();
        (levelInfo.Active, gameInfo.Active) = (true, false);
        UpdateLevelInfo();
    }

    void UpdateLevelInfo()
    {
        UpdateTicketCount();
        SetLevel(_curLevel);
    }

    void OnEnterGame()
    {
        IsGameOver = false;
        // Without a ticket the ticket popup opens and the method stops before anything is spent or
        // any view changes.
        if (Model.Ticket == 0)
        {
            AudioManager.Instance.PlayClickWorldMapFactory();
            UIManager.Instance.ShowUI(UINames.SheepCardTicketPanel);
            return;
        }
        AudioManager.Instance.PlayBubbling();
        CommandManager.Instance.Execute(new UseSheepCardTicketCmd());
        UpdateTicketCount();
        (levelInfo.Active, gameInfo.Active, haveRelife) = (false, true, false);
        foreach (var tool in Tools)
            tool.UpdateCount(1);
        // Stops routines and removes cards left from the last game before the new ones are laid
        // out.
        EmptyTray();
        Table.PrepareCards(_curLevel);
    }

    void OnClickReturn()
    {
        // The destination is worked out from ReturnFactoryId, so the reset to 0 must come after
        // it.
        CutScreenPanel.GoTo(SceneNames.Factory(ReturnFactoryId));
        ReturnFactoryId = 0;
        Close();
    }

    void DoGameOver()
    {
        // Cards that land shortly after one another each bring a check, and several may find the
        // box full; only the first opens the popup.
        if (IsGameOver)
            return;
        IsGameOver = true;
        UIManager.Instance.ShowUI(UINames.SheepCardFailPanel);
    }

    void DoGameComplete()
    {
        if (IsGameOver)
            return;
        // Set before the reward, so that a second win check cannot pay the same game twice.
        IsGameOver = true;
        Log.Info("游戏通关");
        SheepCardRewards.Settle(_curLevel);
        ShowLevelList();
    }

    /// <summary>
    /// Keeps the factory's id outside the panel, because SheepCardBtn sets it before the scene
    /// changes.
    /// </summary>
    sealed class Visit : Singleton<Visit>
    {
        public int FactoryId { get; set; }
    }
}
