/*
 * Shows the age-rating icon and the notice, one left-aligned label for each point.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>The age-rating notice.</summary>
public sealed class CadpaPanel : BaseUI
{
    /// <summary>
    /// Layout splits this text at each line break, so a point must not contain one, and a break
    /// after the last point would add an empty row.
    /// </summary>
    const string Notice =
        "1. 本游戏是一款模拟经营类休闲游戏，适合年满8周岁的玩家，建议未成年人在家长陪伴下游玩。\n" +
        "2. 游戏以卡通工坊为背景，画面明快，没有暴力内容，也没有与陌生人交流的功能。\n" +
        "3. 游戏内没有付费项目，进度只保存在这台电脑上。\n" +
        "4. 适度游戏益脑，沉迷游戏伤身。玩一会儿，记得让眼睛休息一下。";

    public CadpaPanel() => UIType = EUIType.Popup;

    protected override Node Layout() => Kit.Popup(
        "适龄提示",
        null,
        Kit.Icon("Texture/UI/loading/age", 150),
        Kit.Well([.. Notice.Split('\n').Select(point => Kit.Small(point).Wide(510).Aligned(Side.Left).Node)]),
        Kit.Button("知道了").OnClick(Dismiss));
}
