/*
 * Builds a single popup from the kit's controls, fills it with sample values and puts it on the UI
 * root once the main panel has been told to close.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Ui;

/// <summary>Every piece of the kit on one page.</summary>
static class KitGallery
{
    [Gallery(GameStage.Early)]
    static void InterfaceKit()
    {
        // Both tabs below join this one group, and just the first is switched on.
        var tabs = new ToggleGroup();
        var (bar, price, entry, on) = (Kit.Bar(220), Kit.BigPrice(), Kit.Entry(Icons.Entry("signin"), "签到"), Kit.Switch());
        var firstTab = Kit.Tab("主管", tabs);
        // The count is cast to float before dividing, so 24 of 60 gives a share of 0.4, not 0.
        bar.Show(24, 60);
        (price.Text, entry.RedDot.Active, on.IsOn, firstTab.IsOn) = ("72900", true, true, true);

        // Ids 1 to 5 give counts x5 to x25; in the grid of four columns the fifth cell starts a
        // second row.
        var cells = Enumerable.Range(1, 5).Select(id => Kit.RewardCell().Show(Item.GetTexturePath(id), $"x{id * 5}").Node);
        UIManager.Instance.CloseUI(UINames.MainPanel);
        UIManager.Instance.root.Add(Kit.Popup(
            "离线收益",
            Kit.CloseButton(),
            Kit.Showcase(Kit.Figure("Rigs/Moku", 200)),
            Kit.Body("你离开了 <color=#037800>2小时15分</color>"),
            price,
            Kit.Row(firstTab, Kit.Tab("设备", tabs), Kit.Stars()),
            Kit.List(Kit.Grid(4, [.. cells]), 180),
            Kit.Row(entry, bar, on, Kit.Switch()),
            Kit.Row(Kit.Counter(Icons.Diamond), Kit.Field("兑换码", 170), Kit.SmallButton("升级", Tone.Gold, Icons.Up)),
            Kit.Row(Kit.Button("领取", Tone.Blue), Kit.AdButton("双倍领取"))));
    }
}
