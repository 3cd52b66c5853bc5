/*
 * Shows one factory on the map and handles its purchase. OnStart picks the owned view or the
 * buying view, and a factory not yet owned also listens for BUY_FACTORY to check its condition
 * again. A tap on an owned building enters it; otherwise the building and the button both run
 * BuyFactoryCmd, which ends in OnBought or OnRefused. OnBought switches to the owned view and
 * tells the other factories through the same message.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>A factory on the world map: owned, with a star for each line; ready to be acquired; or locked.</summary>
public sealed class WorldMapFactory(int id, Action onUnlockShown) : Behaviour
{
    const float ArrowY = 240;
    static readonly Color OwnedNameColor = Color.Rgb(0xF6FF03);

    readonly Image _arrow = Kit.Icon(Icons.Pointer, 96).Named("Arrow").Hidden();
    readonly Flow _stars = Kit.TightRow().Named("Stars").Hidden();
    readonly Label _factoryName = new Label(FactoryTable.Instance[id].Name, Styles.Action).Named("Name");
    readonly Image _lock = new Image(WorldMapScenery.Art + "lock").Named("Lock").Hidden();
    readonly OneShotEffect _effect = new OneShotEffect("Rigs/PromotionEffect", "make").Named("UnlockEffect");

    public int factoryId => id;

    public Button Building { get; } = Kit.Pressable(new Image("Texture/UI/" + FactoryTable.Instance[id].Icon)).Named($"Factory{id}");

    public TextButton UnlockButton { get; } = Kit.Button("收购").Named("Button-Unlock");

    public bool IsUnlock => Model.HaveFactory(id);

    public bool CanBuy => CanBeBought(id);

    static FactoryModel Model => FactoryModel.Instance;

    protected override Node Layout() => new Node(
        "",
        Building.With(new GuideButton { normalClick = OnClickFactory }),
        _lock.At(0, -40),
        new Image(WorldMapScenery.Art + "nameplate", ImageFit.Stretch).Holding(_factoryName.Fill(new Edges(30, 8))).At(0, -220),
        _stars.At(0, -294),
        UnlockButton.With(new GuideButton { normalClick = DoUnlock }).At(0, -312),
        _arrow.At(0, ArrowY),
        _effect).InWorld(Layers.WorldUi);

    protected override void OnStart()
    {
        // The arrow bobs between 240 and 264, whether or not it is shown.
        _arrow.LocalMoveYTo(ArrowY + 24, 0.5f).Eased(Ease.InOutSine).Yoyo();
        if (IsUnlock)
        {
            // An owned factory gets the arrow only if the player came from it and no factory in
            // the table is next to buy. Coming from 1001 while 1002 can be bought leaves 1001
            // without one.
            _arrow.Active = id == WorldMap.ReturnFactoryId && !FactoryTable.Instance.GetTB().Any(row => IsNextToBuy(row.Id));
            ShowFactoryView();
            return;
        }

        ShowBuyView();
        Listen(MsgType.BUY_FACTORY, ShowBuyView);
    }

    // The arrow waits while the guide points elsewhere or a popup stands over the map.
    protected override void OnUpdate() => GuideManager.HoldHint(_arrow.Node);

    static bool CanBeBought(int factoryId) => !Model.HaveFactory(factoryId) && BuyFactoryCmd.CheckCondition(factoryId) == CmdCode.Success;

    // The extra factories follow no other, and are not bought here.
    static bool IsNextToBuy(int factoryId) => FactoryTable.Instance.GetPreFactoryId(factoryId) != 0 && CanBeBought(factoryId);

    void ShowFactoryView()
    {
        _factoryName.Color = OwnedNameColor;
        Building.Node.Grey = false;
        UnlockButton.Active = false;
        _ShowStar();
    }

    /// <summary>
    /// Adds stars without clearing earlier ones, so a second call would double the row. Stars fill
    /// by count, not by line: with 3 active lines of 5, indices 0 to 2 get the first icon and 3 and
    /// 4 the second.
    /// </summary>
    void _ShowStar()
    {
        _stars.Active = true;
        var bought = Model.GetActiveLines(id).Count;
        foreach (var (index, _) in Model.GetLines(id).Index())
            _stars.Node.Add(Kit.Icon(index < bought ? "Texture/UI/word_xing1" : "Texture/UI/word_xing2", 60));
    }

    void ShowBuyView()
    {
        // A factory bought during this visit still hears its own BUY_FACTORY message. Without this
        // return, CanBuy would be false for it, and the lock and the grey would come back.
        if (IsUnlock)
            return;
        _arrow.Active = CanBuy;
        _lock.Active = Building.Node.Grey = UnlockButton.Node.Grey = !CanBuy;
    }

    void OnClickFactory()
    {
        if (IsUnlock)
        {
            AudioManager.Instance.PlayClickWorldMapFactory();
            WorldMap.LeaveFor(SceneNames.Factory(id));
        }
        else
        {
            DoUnlock();
        }
    }

    void DoUnlock() => CommandManager.Instance.Execute(new BuyFactoryCmd(), id, _ => OnBought(), OnRefused);

    void OnRefused(CmdResult result)
    {
        // Other refusals pass without a message from here.
        if (result.code == CmdCode.NotAllLineMissionComplete)
            _ShowUnlockInfo();
    }

    void _ShowUnlockInfo()
    {
        var previous = FactoryTable.Instance[FactoryTable.Instance.GetPreFactoryId(id)];
        FloatPanel.Instance.FloatInfo($"【{previous.Name}】车间全部建成后可收购");
    }

    void OnBought()
    {
        // Hidden here because ShowBuyView returns early for an owned factory and would leave the
        // arrow standing.
        _arrow.Active = false;
        ShowFactoryView();
        AudioManager.Instance.PlayLvUpSound();
        _effect.Play();
        // Sent once this factory is owned, so that a factory whose condition depends on it can
        // open up.
        MsgCenter.Instance.Send(MsgType.BUY_FACTORY);
        UIManager.Instance.ShowUI(UINames.NewFactoryUnlockPanel, new NewFactoryUnlockPanelData(id, onUnlockShown));
    }
}
