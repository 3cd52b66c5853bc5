/*
 * Offers a locked station for its price and tells by a blink whether the line's gold covers it.
 * The owner supplies the station id, the price with its line, and the click action, then shows or
 * hides the sign through SetCanUnlock and SetCantUnlock. Gold messages lead to OnGoldChanged,
 * which acts only when the answer differs from IsBlinking.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The button of a locked station, standing in the scene. It blinks while the line could pay.</summary>
public sealed class ProcessUnlockButton : Behaviour
{
    static readonly Color Dimmed = Color.Rgb(0xDCDCDC);

    readonly StationSign sign = new(Icons.Coin, Tone.Blue);
    Action? clickAction;
    int cost;
    int factoryId;
    int lineId;
    int processId;

    public Button button => sign;

    public bool IsBlinking { get; private set; }

    string GuideTag => $"UnlockProcessStationButton{processId}";

    public void SetProcessId(int id)
    {
        // GuideTag is built from processId, so the id has to be stored before the area is
        // registered.
        processId = id;
        sign.Name = ProcessStationTable.Instance[processId].Name;
        GuideView.Instance.RegisterGuideArea(GuideTag, sign);
    }

    public void SetCost(int unlockCost, int factory, int line)
    {
        (cost, factoryId, lineId) = (unlockCost, factory, line);
        sign.ShowPrice(cost);
    }

    /// <summary>
    /// Call SetCost first, because the check made here reads the cost and the line's ids.
    /// </summary>
    public void SetCanUnlock()
    {
        sign.Active = true;
        OnGoldChanged();
    }

    public void SetCantUnlock() => sign.Active = false;

    public void AddClickListener(Action action) => clickAction = action;

    protected override Node Layout()
    {
        var add = Kit.TightRow(Kit.Icon(Icons.Plus, 26), Kit.Tiny("解锁"));
        sign.With(new GuideButton { normalClick = () => clickAction?.Invoke() });
        return new Node("", sign.Holding(add.At(0, StationSign.UpperRow)).InWorld(Layers.WorldUi));
    }

    protected override void OnStart()
    {
        Listen(MsgType.GOLD_CHANGED, OnGoldChanged);
        Log.Info("注册引导");
    }

    protected override void OnDisable()
    {
        sign.Face.StopTweens();
        // The tween is gone, so the flag must go too. Left true, it would make OnGoldChanged
        // return early and never restart the blink.
        IsBlinking = false;
        GuideView.Instance.Remove(GuideTag);
    }

    // A running blink is left alone: restarted by every sale, it would stutter and grow ever greyer.
    void OnGoldChanged()
    {
        var canPay = Node.Active && FactoryModel.Instance.GetGold(factoryId, lineId) >= cost;
        if (canPay == IsBlinking)
            return;

        IsBlinking = canPay;
        sign.Face.StopTweens();
        if (canPay)
        {
            // The fade starts from the face's present colour, so it is reset to white to make the
            // blink swing over its full range.
            sign.Face.Color = Color.White;
            sign.Face.ColorTo(Dimmed, 0.5f).Yoyo();
        }
        else
        {
            sign.Face.ColorTo(Color.White, 0.1f);
        }
    }
}
