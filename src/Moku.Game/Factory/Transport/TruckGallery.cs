/*
 * Opens the truck popup in set states for the gallery: truck 1 as it stands, truck 2 at an early
 * game stage, and truck 1 after DressTrucks has put a skin in use.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The truck screens.</summary>
static class TruckGallery
{
    const int FirstFactory = GlobalConfig.FirstFactoryId;

    [Gallery]
    static void TruckSelectPanel() => Show(new TruckSelectPanelData(FirstFactory, 1001, 1));

    [Gallery(GameStage.Early)]
    static void TruckSelectPanel_Empty() => Show(new TruckSelectPanelData(FirstFactory, 1001, 2));

    [Gallery(Prepare = nameof(DressTrucks))]
    static void TruckSelectPanel_Skin() => TruckSelectPanel();

    /// <summary>
    /// Takes the last truck skin in table order, and Last throws if the table has none.
    /// </summary>
    static void DressTrucks() =>
        SkinModel.Instance.ExchangeAndUse(SkinTable.Instance.GetTB().Last(skin => skin.Type == SkinType.TRUCK).Id);

    static void Show(TruckSelectPanelData data) => UIManager.Instance.ShowUI(UINames.TruckSelectPanel, data);
}
