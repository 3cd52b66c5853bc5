using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>A crate that pays a little gold for every tap, with a tip for newcomers who leave it alone.</summary>
public sealed class ProductBoxUI : Behaviour
{
    const float floatTipOffsetY = 70;
    const float floatTime = 0.5f;
    const float LockSeconds = 0.3f;
    const float PopSeconds = 0.2f;

    readonly Button btn = new Button().Sized(82, 94);
    readonly CoinEffectMgr coinEffectMgr = new(num: 4);
    readonly Node effect = Kit.Figure("Rigs/GlowEffect", 150).Hidden();
    readonly Node tip = Kit.Badge(Kit.Tiny("点我"), Tone.Red).Hidden();
    bool btnLock;

    /// <summary>Seconds since the last tap, which the factory scene counts.</summary>
    public static int tipTime { get => IdleTime.Instance.Seconds; set => IdleTime.Instance.Seconds = value; }

    protected override Node Layout()
    {
        var tile = new Box(Styles.Card(Tone.Gold, 24) with { ShadeDepth = 6 }).Sized(82, 82).At(0, 6);
        btn.Holding(tile, Kit.Icon(Icons.Entry("productbox"), 62).At(0, 11), Kit.Tiny("产品箱").At(0, -33));
        return Kit.Stack(82, 94, effect, btn, tip.Pin(Side.Top, 0, 2), coinEffectMgr);
    }

    protected override void OnStart()
    {
        btn.Clicked += Collect;
        btn.Pressed += () => btn.ScaleTo(1.1f, PopSeconds).Eased(Ease.OutBack);
        btn.Released += () => btn.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        if (CurrencyUI.goldImg is { } goldImg)
        {
            Log.Info("注册金币特效的位置");
            coinEffectMgr.targetPos = goldImg;
        }
        Listen(MsgType.SHOW_PRODUCT_BOX_TIP, ShowTip);
        Listen(MsgType.Hide_PRODUCT_BOX_TIP, () => tip.Active = effect.Active = false);
    }

    protected override void OnUpdate()
    {
        GuideManager.HoldHint(tip, HintRank.Apart, effect);
    }

    /// <summary>One raw product of every bought line, at its base price.</summary>
    static int GetEarnGold() => FactoryInterface.Instance.CalProductBoxEarn();

    void ShowTip()
    {
        if (tip.Active)
            return;
        tip.Active = effect.Active = true;
        tip.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }

    void Collect()
    {
        if (btnLock)
            return;
        btnLock = true;
        var gold = GetEarnGold();
        CommandManager.Instance.Execute(new ProductBoxClickCmd(), gold, () => OnPaid(gold));
    }

    void OnPaid(int gold)
    {
        AudioManager.Instance.PlayGetCoinSound();
        coinEffectMgr.StartEffect();
        tipTime = 0;
        MsgCenter.Instance.Send(MsgType.Hide_PRODUCT_BOX_TIP);
        var overBox = CameraController.Main.Node.Position + Node.UiPosition + new Vector2(0.1f, 0.4f);
        UITool.Instance.ShowGoldFloatTip(gold, overBox, floatTipOffsetY, floatTime);

        // A routine would end if the HUD closed now, and leave the box locked.
        this.Delay(LockSeconds).Then(() => btnLock = false);
    }

    /// <summary>Keeps the count across scenes.</summary>
    sealed class IdleTime : Singleton<IdleTime>
    {
        public int Seconds { get; set; }
    }
}
