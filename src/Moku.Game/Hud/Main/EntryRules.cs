/*
 * Answers whether an entry of the HUD is due, from player progress, the channel and the cloud
 * config. Nothing is stored: each read works the answer out again, so MainPanel has to ask again
 * after a change and copy the result to the button's Active.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Platform;
using MokuWorks.Rooms;
using MokuWorks.Startup;

namespace MokuWorks.Hud;

/// <summary>When the HUD offers each of the entries that come and go.</summary>
public static class EntryRules
{
    const int CardGameLineId = 1001;
    const int CardGameStationLv = 20;

    /// <summary>
    /// An extra factory is recognised by a line id other than 0.
    /// </summary>
    public static bool IsInExtraFactory => FactoryInterface.Instance.GetFbLineId() != 0;

    public static bool WorldMap => !IsInExtraFactory && FactoryModel.Instance.HaveFactory(GlobalConfig.WorldMapUnlockFactory);

    public static bool SkinGift => !IsInExtraFactory && !Gift100Offer.IsOver;

    public static bool SideRooms => !IsInExtraFactory && (FitnessRoomModel.Instance.IsUnlock || BathRoomModel.Instance.IsUnlock);

    public static bool Treasure => !IsInExtraFactory && UserModel.Instance.BusinessLv >= GlobalConfig.TreasureUnlockLv;

    public static bool CardGame =>
        !IsInExtraFactory && FactoryModel.Instance.GetMaterialStationLv(GlobalConfig.FirstFactoryId, CardGameLineId) >= CardGameStationLv;

    /// <summary>
    /// Goes away again once the code's reward is recorded.
    /// </summary>
    public static bool RedBook => !ChannelConfig.Is(ChannelConfig.Vexel) && !ChannelConfig.Is(ChannelConfig.VivoTest)
        && FactoryModel.Instance.IsLineUnlock(GlobalConfig.RedBookBtnLineId) && !RecordModel.Instance.RedBookCdKeyReward;

    public static bool ScreenRecord => ChannelConfig.Is(ChannelConfig.Vexel);

    public static bool Shortcut => ChannelConfig.Is(ChannelConfig.Vexel)
        && GameManager.Instance.PassesReview(Remote.MvShort) && !RecordModel.Instance.ShortCutReward;

    public static bool Follow => ChannelConfig.Is(ChannelConfig.Vexel) && Remote.MvGuanzhu;

    static CloudConfigData Remote => GameManager.Instance.cloudConfig;
}
