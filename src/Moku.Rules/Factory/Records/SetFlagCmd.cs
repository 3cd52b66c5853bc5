/*
 * Turns a SavedFlag into a write to the property that holds the mark, on RecordModel,
 * TaskDelegateModel or TreasureModel. Callers normally use Set, which runs the command through
 * CommandManager; Do then picks the property in one switch. The enum value itself is not stored,
 * only the property behind it, so each mark needs both an enum member and a case in Do.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>A one-way mark in the save: something was seen, shown or taken once and is not offered again.</summary>
public enum SavedFlag
{
    /// <summary>
    /// A new member also needs a case in SetFlagCmd.Do, as a member without one compiles but ends
    /// in Fail.
    /// </summary>
    BannerGuideShown,
    SkinManageShown,
    EmployOpened,
    TruckGuideFinished,
    BusinessLvPanelOpened,
    ShortCutRewarded,
    SurpriseDuckShown,
    SurpriseDuckBoxShown,
    SurpriseDuckBoxRewarded,
    SurpriseDigPigBoxShown,
    SurprisePictureBoxShown,
    SurprisePictureBoxRewarded,
    SurpriseDuckRewarded,
    /// <summary>
    /// Separate from SurpriseDuckRewarded: each has its own property, and setting one leaves the
    /// other alone.
    /// </summary>
    SurpriseDuckRewarded2,
    SurpriseManagerRewarded,
    Egg1015Received,
    Egg1017Received,
    ProductDelegateGuideShown,
    MiniGame4GuideShown,
    TreasureArrowShown,
    SurpriseDigPigBoxRewarded,
    SurpriseDigPigBoxRewarded2,
    MiniGame1GuideShown,
    MiniGame2GuideShown,
    MiniGame3GuideShown,
    MiniGame4Guide2Shown,
}

/// <summary>Sets a one-way mark of the save.</summary>
public sealed class SetFlagCmd : ICommand<CmdResult, SavedFlag>
{
    /// <summary>
    /// Does not look at the old value, so setting a mark again changes nothing further and still
    /// returns Ok. There is no way to clear a mark through this command.
    /// </summary>
    public CmdResult Do(SavedFlag flag)
    {
        var record = RecordModel.Instance;
        switch (flag)
        {
            case SavedFlag.BannerGuideShown: record.IsBannerGuideShow = true; break;
            case SavedFlag.SkinManageShown: record.IsShowSkinManagePanel = true; break;
            case SavedFlag.EmployOpened: record.IsOpenedEmploy = true; break;
            case SavedFlag.TruckGuideFinished: record.IsFinishedTruckGuide = true; break;
            case SavedFlag.BusinessLvPanelOpened: record.IsOpenedBusinessLvPanel = true; break;
            case SavedFlag.ShortCutRewarded: record.ShortCutReward = true; break;
            case SavedFlag.SurpriseDuckShown: record.IsSurpriseDuckShow = true; break;
            case SavedFlag.SurpriseDuckBoxShown: record.IsShowSurpriseDuckBox = true; break;
            case SavedFlag.SurpriseDuckBoxRewarded: record.IsReceiveSurpriseDuckBoxReward = true; break;
            case SavedFlag.SurpriseDigPigBoxShown: record.IsShowSurpriseDigPigBox = true; break;
            case SavedFlag.SurprisePictureBoxShown: record.IsShowSurprisePictureBox = true; break;
            case SavedFlag.SurprisePictureBoxRewarded: record.IsReceiveSurprisePictureBoxReward = true; break;
            case SavedFlag.SurpriseDuckRewarded: record.IsReceiveSurpriseDuckReward = true; break;
            case SavedFlag.SurpriseDuckRewarded2: record.IsReceiveSurpriseDuckReward2 = true; break;
            case SavedFlag.SurpriseManagerRewarded: record.IsReceiveSurpriseManagerReward = true; break;
            case SavedFlag.Egg1015Received: record.IsReceivedEgg1015 = true; break;
            case SavedFlag.Egg1017Received: record.IsReceivedEgg1017 = true; break;
            // The product delegate and mini-game guides keep their marks in TaskDelegateModel, so
            // looking for them in RecordModel finds nothing.
            case SavedFlag.ProductDelegateGuideShown: TaskDelegateModel.Instance.IsShowProductDelegateGuide = true; break;
            case SavedFlag.MiniGame4GuideShown: TaskDelegateModel.Instance.IsShowMiniGame4Guide_1 = true; break;
            case SavedFlag.TreasureArrowShown: TreasureModel.Instance.NeverShowArrow = false; break;
            case SavedFlag.SurpriseDigPigBoxRewarded: record.IsReceiveSurpriseDigPigBoxReward = true; break;
            case SavedFlag.SurpriseDigPigBoxRewarded2: record.IsReceiveSurpriseDigPigBoxReward2 = true; break;
            case SavedFlag.MiniGame1GuideShown: TaskDelegateModel.Instance.IsShowMiniGame1Guide = true; break;
            case SavedFlag.MiniGame2GuideShown: TaskDelegateModel.Instance.IsShowMiniGame2Guide = true; break;
            case SavedFlag.MiniGame3GuideShown: TaskDelegateModel.Instance.IsShowMiniGame3Guide = true; break;
            // Mini-game 4 has two guide marks, _1 and _2, set by different flags; the other
            // mini-games have one each.
            case SavedFlag.MiniGame4Guide2Shown: TaskDelegateModel.Instance.IsShowMiniGame4Guide_2 = true; break;
            // Reached by a value without a case, including an undefined number cast to SavedFlag;
            // nothing has been written then. Set returns void, so only a caller that runs the
            // command itself can see this failure.
            default: return CmdResult.Fail();
        }
        return CmdResult.Ok();
    }

    /// <summary>Sets the mark and saves.</summary>
    public static void Set(SavedFlag flag) => CommandManager.Instance.Execute(new SetFlagCmd(), flag);
}
