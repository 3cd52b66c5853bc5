/*
 * Runs a theme scene in which the player's progress, a plain count, decides which items stand on
 * the backdrop. OnStart shows the items already built and marks the site of the next one. When the
 * control panel reports a new item, OnItemBuilt plays an effect over its place and reveals it a
 * moment later. Derived scenes add sounds and joint animations through the virtual hooks. Items
 * must be listed by number from 1 without gaps, since both Item and the progress rely on it.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>A theme line's scene: a backdrop on which the items appear as the player builds them.</summary>
public class IpLineSceneBase(int LINE_ID) : Behaviour
{
    /// <summary>Stands for every item where one item's number is asked for.</summary>
    protected const int AnyItem = 0;

    /// <summary>The cauldron or pool that bubbles.</summary>
    protected const int WaterItem = 6;

    /// <summary>
    /// Time for the effect to cover the place before the item is switched on beneath it.
    /// </summary>
    const float BuildSeconds = 0.8f;

    // The build effect is made to hide a whole line; here it shrinks to its item, within limits.
    const float EffectUnits = 8;
    const float SmallestEffect = 0.25f;
    const float LargestEffect = 0.55f;

    /// <summary>
    /// One entry for each row, built or not; Layout adds them all hidden, so revealing one only
    /// means activating it.
    /// </summary>
    readonly HalloweenSceneItem[] items = [.. IpLineInterface.GetItems(LINE_ID).Select(row => new HalloweenSceneItem(LINE_ID, row.Id))];
    readonly OneShotEffect appear = new("Rigs/LineBuildEffect", "show1");
    readonly Sprite site = new("Texture/Theme/site");

    int Progress => IpLineModel.Instance.GetUnlockProgress(LINE_ID);

    protected override Node Layout() =>
        new("", [new Sprite($"Texture/Theme/{LINE_ID}/backdrop"), .. items.Select(item => item.Hidden().Node), site, appear]);

    protected override void OnStart()
    {
        AudioManager.Instance.PlayMusic($"{AudioManager.MusicFolder}theme{LINE_ID}");
        UIManager.Instance.ShowUI(UINames.HalloweenLinePanel, new IpLinePanelParams(IpLineInterface.GetActivity(LINE_ID).Token, LINE_ID));
        GreetOnce();
        Listen(MsgType.UNLOCK_IP_LINE_ITEM, OnItemBuilt);
        // Runs before any item is shown, so a derived scene can attach its listeners to the rigs
        // first.
        OnBeforeUpdateItems();
        foreach (var item in items.Take(Progress))
        {
            item.Active = true;
            HandleUpdateItem(item);
        }
        // Called once after the whole loop, for animations that depend on which items stand
        // together.
        OnUpdateItems();
        MarkNextSite();
        site.ScaleTo(1.1f, 0.7f).Eased(Ease.InOutSine).Yoyo();
    }

    protected virtual void OnBeforeUpdateItems() { }

    /// <summary>An item that was built just now has appeared.</summary>
    protected virtual void HandleUnlockItem(HalloweenSceneItem item) { }

    /// <summary>An item of an earlier visit is shown.</summary>
    protected virtual void HandleUpdateItem(HalloweenSceneItem item) { }

    protected virtual void OnUpdateItems() { }

    /// <summary>
    /// Numbers start at 1 and the array at 0; passing AnyItem would be out of range.
    /// </summary>
    protected HalloweenSceneItem Item(int itemId) => items[itemId - 1];

    protected void LoopWaterAt(HalloweenSceneItem item)
    {
        // The sound gets this method as its callback and so repeats itself; the Exists check ends
        // the chain once the scene is gone.
        if (item.ItemId == WaterItem && this.Exists())
            AudioManager.Instance.PlaySound(AudioManager.SoundFolder + "paopaoshui", () => LoopWaterAt(item));
    }

    /// <summary>
    /// A line id without a table row gives no scene. Lines without a class of their own use this
    /// base class, whose hooks do nothing.
    /// </summary>
    [Scene("IpLine{0}Scene")]
    static Node? Template(int lineId) => !IpLineTable.Instance.Has(lineId) ? null : new Node("", new Camera(), lineId switch
    {
        IpLineInterface.HalloweenLineId => new HalloweenScene(),
        IpLineInterface.SlackingLineId => new SlackingScene(),
        _ => new IpLineSceneBase(lineId),
    });

    void GreetOnce()
    {
        if (RecordModel.Instance.GetIpFbEnter(LINE_ID))
            return;
        MarkEnteredCmd.Mark(EnteredKind.ThemeLine, LINE_ID);
        GuideManager.Instance.ShowDialog(IpLineTable.Instance[LINE_ID].GuideDialog);
    }

    void MarkNextSite()
    {
        // When everything is built there is no next item, and Item(Progress + 1) would run past
        // the array.
        site.Active = Progress < items.Length;
        if (site.Active)
            site.Node.Position = Item(Progress + 1).Area.Center;
    }

    void OnItemBuilt()
    {
        // The progress already counts the new item, so it is that item's number.
        var item = Item(Progress);
        var area = item.Area;
        Log.Info($"{item.Node.Name} 位置是{area.Center}");
        site.Active = false;
        // The longer side sets the scale: 4 units give 0.5, while 1 unit would give 0.125 and is
        // raised to 0.25, and 8 units would give 1 and are cut to 0.55.
        appear.Scaled(Math.Clamp(Math.Max(area.Width, area.Height) / EffectUnits, SmallestEffect, LargestEffect)).PlayAt(area.Center);
        AudioManager.Instance.PlayHarmer();
        // The item is captured here, so a later change in progress cannot reveal a different one.
        After(BuildSeconds, () =>
        {
            item.Active = true;
            HandleUnlockItem(item);
            MarkNextSite();
        });
    }
}
