/*
 * Names the numbers by which commands and their condition checks tell callers why an action was
 * refused. A check returns one of these codes, and the command compares it with Success before it
 * changes any state, passing anything else on through its failed result. Being constants, the
 * values are compiled into the code that uses them, so dependent assemblies must be rebuilt when
 * one changes.
 */
namespace MokuWorks.Factory;

/// <summary>The result codes of every command in the game.</summary>
public static class CmdCode
{
    public const int Fail = -1;
    public const int Success = 0;
    public const int DiamondLack = 10;
    /// <summary>
    /// The timed chest returns this while cooldown seconds remain, but only after its task count
    /// has passed.
    /// </summary>
    public const int InCD = 15;

    public const int UpgradeManagerCmdLvMax = 100;
    public const int UpgradeManagerCmdDiamondLack = 101;
    public const int EmployManagerCmd_DiamondLack = 201;

    public const int ResetTalentCmd_DiamondLack = 301;

    public const int BuyTruckCmd_TruckHaveBuy = 320;
    public const int BuyTruckCmd_TruckNotBuy = 321;
    public const int BuyTruckCmd_TruckLvMax = 322;

    public const int NotAllLineMissionComplete = 350;
    /// <summary>
    /// Tested before the cooldown, so a player short of tasks gets this code even while the chest
    /// is cooling down.
    /// </summary>
    public const int ReceiveTimingRewardCmd_FinishTaskCountError = 370;
    public const int MissionNoCompleted = 375;

    public const int RemouldCountError = 380;
    public const int RemouldCountMax = 381;
    public const int CantRemould = 382;
    public const int RemouldTicketLack = 383;

    public const int ProcessMokuHasEmployed = 390;
    public const int TaskNotFinished = 391;
    public const int ProcessNotUnlock = 392;
    public const int NoDropLineGift = 393;

    public const int FitnessDeviceIsUnlocked = 400;
    public const int FitnessTokenLack = 401;
    public const int FitnessRoomLock = 402;
    public const int BathDeviceIsUnlocked = 410;
    public const int BathTokenLack = 411;
    public const int BathRoomLock = 412;

    public const int NoDelegate = 420;
    public const int CantDelayDelegate = 421;
    public const int CantRefuseDelegate = 422;
    public const int CantAddDelegateProduct = 423;

    public const int Activity1OneDayCollectProductMax = 430;
    public const int Activity1SaleTicketNotEnough = 431;
    public const int Activity1DaySaleCountMax = 432;
    public const int Activity1SaleProductNotEnough = 433;
    public const int Activity1NotInDate = 434;

    public const int ActivityTokenLack = 500;
    public const int HalloweenSceneFinish = 501;
    /// <summary>
    /// Also the answer for the default skin, id 0, which counts as owned without being in the saved
    /// list.
    /// </summary>
    public const int SkinExchanged = 510;
    public const int SpringFestivalRewarded = 520;
    public const int SpringFestivalCollectCountError = 520;
}
