/*
 * Draws one index entry as a square button whose look and tap both follow from two answers of
 * HandbookModel: collected and claimed. UpdateView repaints the picture, cover and red dot when
 * the icon is enabled and after a claim, and the personnel panel is handed it too. A tap asks the
 * model afresh, then floats a tip, opens the details or runs HandbookReward, whose result comes
 * back through OnClaimed.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>An entry of the handbook: covered until it is collected; then a tap claims it, and later taps show its details.</summary>
public sealed class HandbookIcon(int id) : Button
{
    const float Width = 120;

    readonly IndexTableItem entry = IndexTable.Instance[id];
    readonly Image border = Kit.Icon(null, Width);
    readonly Image icon = Kit.Icon(null, 90);
    readonly Node stars = Kit.Stars(22);
    readonly Node mask = new Box(Palette.Ink.WithAlpha(0.55f), 22).Fill(4).Holding(Kit.Icon(Icons.Lock, 44));
    readonly Node red = Kit.RedDot();

    bool IsCollected => HandbookModel.Instance.IsUnlock(entry.Type, entry.CollectionId);

    bool IsClaimed => HandbookModel.Instance.HaveGetReward(entry.Type, entry.CollectionId);

    protected override Node Layout() =>
        Kit.Stack(Width, Width, border, icon, stars.Dock(Side.Bottom, 0, 2).Hidden(), mask, red).With(new ButtonScale());

    protected override void OnEnable() => UpdateView();

    protected override void OnClicked()
    {
        // The collected test must come first: a covered entry is not claimed either, so without it
        // the tap would fall through to the last branch and send a claim.
        if (!IsCollected)
            ShowUnlockTip();
        else if (IsClaimed)
            ShowDetails();
        else
            CommandManager.Instance.Execute(new HandbookReward(), id, OnClaimed);
    }

    static void Toast(string key) => FloatPanel.Instance.FloatInfo(TextMapManager.Instance.GetText(key));

    void UpdateView()
    {
        if (entry.Type == HandbookKind.Manager)
        {
            ShowItem(LeaderTable.Instance[entry.CollectionId].ItemId);
            UITool.Instance.SetManagerIconStarAndGetStartViewCount(stars, ManagerModel.Instance.GetStar(entry.CollectionId));
        }
        else if (entry.Type == HandbookKind.Device)
        {
            ShowItem(DeviceTable.Instance[entry.CollectionId].ItemId);
        }
        else
        {
            // Products have no item id here, so their picture path is built from a file name and
            // all share one border.
            icon.Show("Texture/Product/" + ProductCreator.Instance.GetFileName(entry.CollectionId));
            border.Show("Texture/UI/itembg1");
        }

        mask.Active = !IsCollected;
        // Covered shows the mask, collected but unclaimed shows the dot, and collected and claimed
        // shows neither; mask and dot exclude each other.
        red.Active = IsCollected && !IsClaimed;
    }

    void ShowItem(int itemId)
    {
        icon.Show(Item.GetTexturePath(itemId));
        border.Show(Item.GetBorderTexturePath(itemId));
    }

    void ShowUnlockTip() => Toast(entry.Type switch
    {
        HandbookKind.Manager => "indexLeaderUnlockTip",
        HandbookKind.Device => "indexDeviceUnlockTip",
        _ => "indexProductUnlockTip",
    });

    void ShowDetails()
    {
        if (entry.Type == HandbookKind.Manager)
            UIManager.Instance.ShowUI(UINames.PersonnelFilesPanel, new PersonnelFilesPanelData(entry.CollectionId, UpdateView));
        else if (entry.Type == HandbookKind.Device)
            UIManager.Instance.ShowUI(UINames.NewDevicePanel, new NewDevicePanelData(entry.CollectionId));
        else
            Toast("indexProductResearchTip");
    }

    void OnClaimed(CmdResultWithReward result)
    {
        UpdateView();
        // HandbookBtn and HandbookPanel listen for this message through HandbookPanel.Changes and
        // work out their own dots again.
        MsgCenter.Instance.Send(MsgType.HANDBOOK_REWARD);
        UITool.Instance.ShowRewards(result.rewardItems);
    }
}
