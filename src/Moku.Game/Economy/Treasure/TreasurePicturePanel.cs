/*
 * Starts a hunt with a map or offers a video for more maps. UpdateView picks the button from
 * MapCount. UseMap runs the start command and hands over to TreasureFindPanel, while AddMaps,
 * called once the video is rewarded, adds maps and refreshes this view. Both send
 * UPDATE_TREASURE_TOKEN, on which TreasureBtn rechecks its red dot.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>Spends a treasure map to start a hunt or, when none is left, offers more for a video.</summary>
public sealed class TreasurePicturePanel : BaseUI
{
    const int FreeMaps = GlobalConfig.MaxFreeTreasureTokenCount;

    readonly Label countText = Kit.Heading();
    readonly Button openBtn = Kit.Button("打开藏宝图");
    readonly Button adBtn = Kit.AdButton($"再领{GlobalConfig.AdTreasureTokenCount}张");
    readonly Label tipText = Kit.Note(
        "<color=#a9a9a9>今日免费藏宝图已用完，</color><color=#04a800>每日0点</color><color=#a9a9a9>可免费获得</color>"
        + $"<color=#04a800>{FreeMaps}张</color><color=#a9a9a9>藏宝图</color>");

    public TreasurePicturePanel() => UIType = EUIType.Popup;

    public override void OnEnter() => UpdateView();

    protected override Node Layout() => Kit.Popup(
        "藏宝图",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image("Texture/UI/art/treasureMap")),
        Kit.Body("宝藏就埋在你完成过的某个车间里"),
        Kit.TightRow(Kit.Icon("Texture/UI/hunt/map", 60), countText),
        tipText,
        Kit.Row(openBtn.OnClick(UseMap), adBtn.OnClick(WatchVideo)));

    void UpdateView()
    {
        var maps = TreasureModel.Instance.MapCount;
        countText.Text = $"拥有数量：{maps}/{FreeMaps}";
        openBtn.Active = maps > 0;
        // Exactly one button shows: at 0 maps the video button with its note, from 1 map on the
        // open button.
        adBtn.Active = tipText.Active = maps <= 0;
    }

    void UseMap()
    {
        Log.Info("使用后藏宝图");
        // A refused start sends nothing and leaves the panel open.
        if (!CommandManager.Instance.Execute(new StartTreasureHuntCmd()).success)
            return;
        MsgCenter.Instance.Send(MsgType.UPDATE_TREASURE_TOKEN);
        Close();
        // Must follow the successful command, because TreasureLine answers by reading the hunted
        // line and its open pits from the model.
        MsgCenter.Instance.Send(MsgType.SHOW_TREASURE_PIT);
        UIManager.Instance.ShowUI(UINames.TreasureFindPanel);
    }

    void WatchVideo() => AdManager.Instance.ShowRewardVideoAd(new AdParams
    {
        rewardName = "藏宝图",
        rewardAmount = 1,
        ad_position = "藏宝图",
        ad_position_type = "货币",
        OnReward = (_, _) => AddMaps(),
    });

    void AddMaps()
    {
        CommandManager.Instance.Execute(new AddTreasureMapsCmd(), GlobalConfig.AdTreasureTokenCount);
        MsgCenter.Instance.Send(MsgType.UPDATE_TREASURE_TOKEN);
        // Brings the open button back once the count is above 0.
        UpdateView();
    }
}
