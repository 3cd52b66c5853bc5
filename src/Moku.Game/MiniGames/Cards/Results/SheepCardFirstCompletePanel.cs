/*
 * Shows the gold of a first win and, when the last level is done, the new skin. The skin row is
 * part of every layout, and OnEnter decides whether it is seen.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>Celebrates the first win of a level with its gold and, after the last level, the porters' skin.</summary>
public sealed class SheepCardFirstCompletePanel : BaseUI<int[]>
{
    readonly Label infoText = Kit.Title();
    readonly PriceTag diamondText = Kit.BigPrice();
    readonly Flow mokuReward = Kit.Well();

    public SheepCardFirstCompletePanel() => UIType = EUIType.Popup;

    /// <summary>
    /// Compares the recorded progress with the number of levels, so it holds only once the win has
    /// been recorded; SheepCardRewards also uses it to choose its last step.
    /// </summary>
    public static bool IsAllComplete => SheepCardModel.Instance.LevelProgress == SheepCardLevelTable.Instance.Count;

    public override void OnEnter(int[] gold)
    {
        AudioManager.Instance.PlayCheer();
        infoText.Text = "恭喜通关!";
        diamondText.Text = $"x{gold[0]}";
        // Read once on opening, so handing over the skin afterwards does not hide the row.
        mokuReward.Active = !FactoryModel.Instance.HaveHamalSkin && IsAllComplete;
    }

    protected override Node Layout()
    {
        var skin = SkinTable.Instance[SkinId.HAMAL_DUCK];
        var words = Kit.TightColumn(Kit.Heading(skin.Name), Kit.Small("新皮肤已经给搬运工换上啦"));
        return Kit.Popup(
            infoText,
            Kit.CloseButton().OnClick(Close),
            Kit.Showcase(new Image(SheepCard.Art + "artWin")),
            diamondText,
            mokuReward.Holding(Kit.Row(Kit.Figure("Rigs/Porter", 130, "happy", skin.Value), words)),
            Kit.Button("太棒了").OnClick(Close));
    }
}
