using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The counters of gold and diamonds, which also collect the icons of those rewards.</summary>
public sealed class CurrencyUI : Behaviour
{
    internal readonly Counter moneyText = Kit.Counter(Icons.Coin, 194);
    readonly Counter diamondText = Kit.Counter(Icons.Diamond, 140);

    /// <summary>The gold counter's icon, for coins to fly to; none while there is no HUD.</summary>
    public static Image? goldImg => InstanceSlot<CurrencyUI>.Instance.Value?.moneyText.Icon;

    // The wallet of the line on screen, which its stations spend and its trucks fill; that of the line being played while the line on
    // screen is not bought.
    static long Gold => FactoryInterface.Instance.GetFbLineId() is not 0 and var extraLine
        ? FactoryModel.Instance.GetGold(extraLine, extraLine)
        : FactoryModel.Instance.GetGold(ProgressionLine.Target[0], ProgressionLine.Target[1]);

    // Not a row, as a flying coin brings its counter to the front.
    protected override Node Layout() =>
        Kit.Stack(348, 48, moneyText.Dock(Side.Left), diamondText.Dock(Side.Right)).With(new PointerTarget());

    protected override void OnCreate()
    {
        InstanceSlot<CurrencyUI>.Instance.Hold(this);
        Listen(MsgType.GOLD_CHANGED, ShowGold);
        Listen<LineView>(MsgType.CHANGE_LINE_VIEW, _ => ShowGold());
        Listen(MsgType.DIAMOND_CHANGED, ShowDiamonds);
        Listen<Node>(MsgType.FLY_GOLD_REWARD, icon => UIHelper.Instance.PlayFlyCurrencyAni(icon, moneyText.Icon));
        Listen<Node>(MsgType.FLY_DIAMOND_REWARD, icon => UIHelper.Instance.PlayFlyCurrencyAni(icon, diamondText.Icon));
    }

    protected override void OnEnable()
    {
        ShowGold();
        ShowDiamonds();
    }

    void ShowGold() => moneyText.Text = DataTool.BigNumberConvert(Gold);

    void ShowDiamonds() => diamondText.Text = $"{UserModel.Instance.Diamond}";
}
