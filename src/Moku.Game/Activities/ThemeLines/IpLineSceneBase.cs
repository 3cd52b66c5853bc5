namespace MokuWorks.Activities;

/// <summary>A theme line's scene: a backdrop on which the items appear as the player builds them.</summary>
public class IpLineSceneBase(int lineId) : Behaviour
{
    /// <summary>Stands for every item where one item's number is asked for.</summary>
    protected const int AnyItem = 0;

    /// <summary>The cauldron or pool that bubbles.</summary>
    protected const int WaterItem = 6;

    const float BuildSeconds = 0.8f;

    readonly HalloweenSceneItem[] items = [.. IpLineInterface.GetItems(lineId).Select(row => new HalloweenSceneItem(lineId, row.Id))];
    readonly OneShotEffect appear = new("Rigs/LineBuildEffect", "show1");

    int Progress => IpLineModel.Instance.GetUnlockProgress(lineId);

    protected override Node Layout() =>
        new("", [new Sprite($"Texture/Theme/{lineId}/backdrop"), .. items.Select(item => item.Hidden().Node), appear.Scaled(0.5f)]);

    protected override void OnStart()
    {
        AudioManager.Instance.PlayMusic($"{AudioManager.MusicFolder}theme{lineId}");
        UIManager.Instance.ShowUI(UINames.HalloweenLinePanel, new IpLinePanelParams(IpLineInterface.GetActivity(lineId).Token, lineId));
        GreetOnce();
        Listen(MsgType.UNLOCK_IP_LINE_ITEM, OnItemBuilt);
        OnBeforeUpdateItems();
        foreach (var item in items.Take(Progress))
        {
            item.Active = true;
            HandleUpdateItem(item);
        }
        OnUpdateItems();
    }

    protected virtual void OnBeforeUpdateItems() { }

    /// <summary>An item that was built just now has appeared.</summary>
    protected virtual void HandleUnlockItem(HalloweenSceneItem item) { }

    /// <summary>An item of an earlier visit is shown.</summary>
    protected virtual void HandleUpdateItem(HalloweenSceneItem item) { }

    protected virtual void OnUpdateItems() { }

    protected HalloweenSceneItem Item(int itemId) => items[itemId - 1];

    protected bool AreShown(IEnumerable<int> itemIds) => itemIds.All(id => Item(id).Active);

    /// <summary>Loops an animation from its beginning, so that items started together keep in step.</summary>
    protected void Animate(int itemId, string animation) => Item(itemId).Rig?.Play(animation, loop: true);

    protected void LoopWaterAt(HalloweenSceneItem item)
    {
        if (item.ItemId == WaterItem && this.Exists())
            AudioManager.Instance.PlaySound(AudioManager.SoundFolder + "paopaoshui", () => LoopWaterAt(item));
    }

    [Scene("IpLine{0}Scene")]
    static Node? Template(int lineId) => !IpLineTable.Instance.Has(lineId) ? null : new Node("", new Camera(), lineId switch
    {
        IpLineInterface.HalloweenLineId => new HalloweenScene(),
        IpLineInterface.SlackingLineId => new SlackingScene(),
        _ => new IpLineSceneBase(lineId),
    });

    void GreetOnce()
    {
        if (RecordModel.Instance.GetIpFbEnter(lineId))
            return;
        RecordModel.Instance.SetIpFbEnter(lineId, true);
        GuideManager.Instance.ShowDialog(IpLineTable.Instance[lineId].GuideDialog);
    }

    void OnItemBuilt()
    {
        var item = Item(Progress);
        Log.Info($"{item.Node.Name} 位置是{item.Center}");
        appear.PlayAt(item.Center);
        AudioManager.Instance.PlayHarmer();
        After(BuildSeconds, () =>
        {
            item.Active = true;
            HandleUnlockItem(item);
        });
    }
}
