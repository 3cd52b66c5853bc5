using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The HUD's slots for the buffs of the factory on screen. Buffs run down only here, a second with each refresh.</summary>
public sealed class BuffInfo : Behaviour
{
    // One slot keeps the HUD's column short; a tap on it lists every buff.
    readonly BuffObject[] slots = [new()];

    public void UpdateView()
    {
        var factoryId = FactoryInterface.Instance.CurFactoryId;
        if (FactoryModel.Instance.GetBuff(factoryId, 0) is not null)
            CommandManager.Instance.Execute(new RunDownBuffsCmd(), factoryId);
        Show(FactoryModel.Instance.GetBuff(factoryId, 0));
    }

    protected override Node Layout() => Kit.TightColumn([.. slots.Select(slot => slot.Node)]);

    protected override void OnCreate() => Listen<LineView>(MsgType.CHANGE_LINE_VIEW, view =>
    {
        if (FactoryModel.Instance.GetBuff(view.FactoryId, 0) is null)
            Show(null);
    });

    protected override void OnEnable()
    {
        UpdateView();
        Every(1, UpdateView);
    }

    void Show(OrderedDictionary<int, int>? buffs)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Active = i < buffs?.Count;
            if (i < buffs?.Count)
                slots[i].SetBuffInfo(buffs.GetAt(i).Key, buffs.GetAt(i).Value);
        }

        // The widget stays active to keep counting, so when it is empty it leaves its column by floating.
        Node.Floating = !slots[0].Active;
    }
}
