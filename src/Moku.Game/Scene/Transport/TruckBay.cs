using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>The controls at a truck's parking place: the level badge of a bought truck, or the button that buys one.</summary>
public sealed class TruckBay(int truckIndex) : LineBehaviour
{
    internal readonly TextButton btn = Kit.SmallButton("", Tone.Blue, Icons.Up).Sized(136, 54).Named(ButtonName(truckIndex));

    // The first truck comes with the line.
    readonly BuyTruckBtn? buyBtn = truckIndex > 1 ? new BuyTruckBtn(truckIndex) : null;

    /// <summary>The name of the level badge at the bay of a line's truck of this index.</summary>
    public static string ButtonName(int truckIndex) => $"TruckLv{truckIndex}";

    protected override Node Layout()
    {
        var bay = new Node("", btn.InWorld(Layers.WorldUi).At(0, -0.36f));
        return buyBtn is null ? bay.Add(new TruckLvUpGuide().At(0, 0.3f)) : bay.Add(buyBtn.At(0, 1.2f));
    }

    protected override void OnStart()
    {
        btn.Clicked += () => UIManager.Instance.ShowUI(UINames.TruckSelectPanel, new TruckSelectPanelData(FactoryId, LineId, truckIndex));
        StationDesk.OfferToTasks(this, $"TruckLv{LineId}_{truckIndex}", btn);
        if (buyBtn is not null)
            StationDesk.OfferToTasks(this, $"TruckCount{LineId}_{truckIndex}", buyBtn);
        Redraw();
        Listen<TruckRef>(MsgType.BUY_TRUCK, _ => Redraw());
        Listen(MsgType.UPGRADE_TRUCK, Redraw);
    }

    void Redraw()
    {
        var lv = FactoryModel.Instance.GetTruckLv(FactoryId, LineId, truckIndex);
        btn.Active = lv > 0;
        btn.Text = $"Lv.{lv}";
    }
}
