/*
 * Opens the truck popup for one bay and hides itself when that truck has a level. The check runs
 * at the start, for trucks already owned, and again after each purchase message.
 */
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The button on an empty truck bay, standing in the scene. It goes once the truck is bought.</summary>
public sealed class BuyTruckBtn(int truckIndex) : Behaviour
{
    readonly Button btn = Kit.Pressable(new TruckAddImg().Holding(Kit.Tiny("购置卡车").Pin(Side.Bottom, 0, -12)));

    LinePathRootObj Line => LinePathRootObj.Of(Node);

    protected override Node Layout() => new("", btn.InWorld(Layers.Default, 1));

    protected override void OnCreate()
    {
        btn.Clicked += () =>
            UIManager.Instance.ShowUI(UINames.TruckSelectPanel, new TruckSelectPanelData(Line.factoryId, Line.lineId, truckIndex));
        // The message's truck is ignored, since each button looks up the level of its own bay.
        Listen<TruckRef>(MsgType.BUY_TRUCK, _ => HideIfBought());
    }

    protected override void OnStart() => HideIfBought();

    void HideIfBought()
    {
        if (FactoryModel.Instance.GetTruckLv(Line.factoryId, Line.lineId, truckIndex) > 0)
            Active = false;
    }
}
