/*
 * Lays out a fixed text whose multiplier and skin name come from GlobalConfig and SkinTable, so
 * the promise follows the configuration; a multiplier of 10 would read 产品单价10倍.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>Tells what the card game pays.</summary>
public sealed class SheepCardRewardPanel : BaseUI
{
    public SheepCardRewardPanel() => UIType = EUIType.Popup;

    protected override Node Layout() => Kit.Popup(
        "通关奖励",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image(SheepCard.Art + "artReward")),
        Kit.Body($"每次获胜，最新的流水线都能得到\n{Palette.Good.Mark($"产品单价{GlobalConfig.SheepCardGoldRewardPara}倍")}的金币"),
        Kit.Body($"通过全部关卡，再送皮肤{Palette.Good.Mark($"【{SkinTable.Instance[SkinId.HAMAL_DUCK].Name}】")}"),
        Kit.Button("知道了").OnClick(Close));
}
