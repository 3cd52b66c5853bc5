using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>A station's name, level and next price, standing in the scene. Its owner supplies the money source and the level-up.</summary>
public sealed class StationLvUpButton(CurrencyType costCurrencyType = CurrencyType.Gold) : Behaviour
{
    readonly StationSign sign = new(costCurrencyType == CurrencyType.Diamond ? Icons.Diamond : Icons.Coin);
    readonly Bar lvBar = Kit.Bar(132, Tone.Gold, 26);
    readonly Box mask = new Box(Styles.Raised(Tone.Disabled) with { Shadow = false }).Hidden();
    readonly Image arrow = Kit.Icon(Icons.Up, 44).Hidden();
    readonly Label maxlvText1 = Kit.Caption("等级已满").Hidden();
    Func<long> onGetMoney = static () => 0;
    int[]? wallet;
    Action? clickAction;
    int lv;
    int maxLv;
    int cost;
    int processId;

    public Button button => sign;

    /// <summary>Where the gifts and tokens of a level-up land: below the button, unless the owner moves it (in units).</summary>
    public Node lineGiftPos { get; } = new Node("GiftPos").At(0, -1.1f);

    /// <summary>Whether the button shows that the price is too high.</summary>
    public bool IsMasked => mask.Active;

    bool IsAtTop => lv >= maxLv;
    string GuideTag => $"ProcessStationLvupButton_{processId}";

    /// <summary>Where the price is paid from; <paramref name="line"/> is the {factory id, line id} of a line's gold, none for diamonds.</summary>
    public void SetGetMoney(Func<long> source, int[]? line = null) => (onGetMoney, wallet) = (source, line);

    public void AddClickListener(Action action) => clickAction = action;

    public void SetName(string name) => sign.Name = name;

    public void SetProcessId(int id) => processId = id;

    /// <summary>Shows the level. The bar shows the way to the top level until <see cref="SetStageBar"/> says otherwise.</summary>
    public void SetLv(int level, int topLevel)
    {
        (lv, maxLv) = (level, topLevel);
        (lvBar.Text, lvBar.Value) = ($"{lv}级", (float)lv / maxLv);
        if (!IsAtTop)
            return;
        sign.Price.Active = arrow.Active = mask.Active = false;
        sign.Face.Style = Styles.Raised(Tone.Gold);
        maxlvText1.Active = true;
    }

    public void SetCost(int price)
    {
        if (IsAtTop)
            return;
        cost = price;
        sign.ShowPrice(price);
        UpdateArrow();
    }

    public void SetStageBar(float fill) => lvBar.Value = fill;

    public Vector2 GetLineGiftDropPosition() => lineGiftPos.Position;

    protected override Node Layout()
    {
        sign.Face.Holding(mask.Fill());
        sign.Holding(lvBar.At(0, StationSign.UpperRow), maxlvText1.At(0, StationSign.LowerRow), arrow.Pin(Side.TopRight, -8, -18));
        if (costCurrencyType == CurrencyType.Gold)
            sign.Price.Icon.With(new CoinShake());
        return new Node("", sign.With(new GuideButton { normalClick = OnClickButton }).InWorld(Layers.WorldUi), lineGiftPos);
    }

    protected override void OnStart()
    {
        GuideView.Instance.RegisterGuideArea(GuideTag, sign);
        Listen(MsgType.DIAMOND_CHANGED, UpdateArrow);
        Listen(MsgType.GOLD_CHANGED, UpdateArrow);
        Listen(MsgType.TRANS_LV_UP, UpdateArrow);
        UpdateArrow();
        arrow.ScaleTo(1.15f, 0.45f).Yoyo();
    }

    protected override void OnDisable() => GuideView.Instance.Remove(GuideTag);

    void UpdateArrow()
    {
        if (IsAtTop)
            return;
        arrow.Active = onGetMoney() >= cost;
        mask.Active = !arrow.Active;
    }

    void OnClickButton()
    {
        if (IsAtTop)
            return;
        if (onGetMoney() >= cost)
        {
            clickAction?.Invoke();
            return;
        }

        if (Node.GetInChildren<CoinShake>() is not null)
            AudioManager.Instance.PlayCoinLakeSound();
        UIHelper.Instance.ShowMoneyLack(costCurrencyType, wallet);
    }
}
