using MokuWorks.Platform;

namespace MokuWorks.Factory;

/// <summary>The game's fixed numbers, by feature, and its economy formulas.</summary>
// Every name here is the game's own, misspellings included (DeviceUpdateMeterial1): keep them.
public static partial class GlobalConfig
{
    // Start and general
    public const int FirstFactoryId = 1001;
    public const int InitTaskId = 1001;
    public const int TalentUnlockLine = 1001;
    public const int ResetTalentCostDiamond = 10;
    public const int WorldMapUnlockFactory = 1002;
    public const int UnlockMasterNeedStationLv = 8;

    // Stories, rewards, board
    public const int StoryAddCD = 45;
    public const int StoryRandomMax = 20;
    public const int BoardRefreshTime = 60;

    // Offline earnings
    public const int OfflineEarnPara = 2;
    public const int ProfitTimeMin = 60;
    public const int ProfitTimeMax = 10800;

    // Adverts
    public const int AdBoxCD = 30;
    public const int AdStartCDByFinishTaskCount = 3;
    public const int GoldLackAdCD = 120;
    public const int GoldLackAdSkipCD = 5;
    public const int DiamondLackAdCD = 120;
    public const int DiamondLackAdSkipCD = 5;

    // Leaders and devices
    public const int LeaderSkillDurationTime = 30;
    public const int LeaderSkillCD = 180;
    public const int DeviceAddLv = 3;
    public const int DeviceUpdateMeterial1 = 4001;
    public const int DeviceUpdateMeterial2 = 4002;
    public const int DeviceUpdateMeterial3 = 4003;
    public const int DeviceUpdateMeterial4 = 4004;
    public const int DeviceUpdateMeterial5 = 4005;
    public const int IndexLeaderBonusPara = 1;
    public const int IndexDeviceBonusPara = 1;
    public const int IndexProductBonusPara = 1;

    // Global skill
    public const int FeverInitCarNum = 30;
    public const int FeverDurationTime = 30;
    public const int FeverCoolDownTime = 180;
    public const int FeverSpeedMultiPara = 2;

    // Mokus and ducks
    public const int MasterSkillDurationTime = 30;
    public const int MasterSkillCoolDownTime = 180;
    public const float EatMokuAIAniInterval_All_Range1 = 5f;
    public const float EatMokuAIAniInterval_All_Range2 = 20f;
    public const float EatMokuAIAniInterval = 3f;
    public const int DuckAIHp = 3;
    public const int DuckAIAttack = 1;
    public const int DuckFrequanceTime = 8;
    public const int DuckGold = 7;

    // Line-skin gift
    public const string Gift100_RewardLineSkin = "chejian0";
    public const int Gift100_LineSpeedPercentAdd = 15;
    public const int Gift100_RewardDiamond = 15;
    public static readonly IReadOnlyList<int> Gift100_LineTaskCondition = [1001, 1016];

    // Remould items
    public const int RemouldMaxLv = 3;
    public const int RemouldPriceAdd = 2;
    public const int RemouldFanId = 1;
    public const int RemouldSoundBoxId = 2;
    public const int RemouldDanceMokuId = 3;
    public const int RemouldBoxId = 4;
    public const int RemouldManagerStepId = 5;
    public const int RemouldHamalId = 6;
    public const int RemouldTransportAreaFloorId = 7;
    public const int RemouldTruckId = 8;
    public const int RemouldWallId = 9;
    public const int RemouldDuckId = 10;
    public const int RemouldDogId = 11;
    public const int RemouldCatId = 12;
    public const float RemouldDuckGoldMultiple = 5f;

    // Rows of the remould effect table
    public const int RemouldEffectManager = 1;
    public const int RemouldEffectTruck = 2;
    public const int RemouldEffectDuck = 3;
    public const int RemouldEffectDog = 4;
    public const int RemouldEffectCat = 5;
    public const int RemouldEffectDoublePrice = 6;
    public const int RemouldEffectMaterialSpeed = 7;
    public const int RemouldEffectOfflineEarn = 8;

    // Fitness room
    public const int FitnessRoomUnlockLine = 1015;
    public const int FitnessRoomPriceAdd = 1;
    public const int FitnessRoomLineSpeedAdd = 1;
    public const int FitnessRoomGuideBuildDeviceId = 2;
    public const int FitnessNpcFitnessDialogProbability = 10;
    public const int FitnessNpcIdleDialogProbability = 10;
    public const int FitnessTokenAdReward = 8;
    public const int FitnessTokenAdExtraReward = 5;
    public const int FitnessTokenExtraRewardAdCount = 3;

    // Bath room
    public const int BathRoomPriceAdd = 1;
    public const int BathRoomLineSpeedAdd = 1;
    public const int BathRoomGuideBuildDeviceId = 2;
    public const int BathNpcBathDialogProbability = 10;
    public const int BathNpcIdleDialogProbability = 10;

    // Store rating and tracking consent
    public const int IOSAttRewardDiamond = 10;

    // Surprise manager
    public const int SurprisedManagerClickCount = 10;
    public const int SurprisedManagerClickTimeLimit = 10;
    public const int SurprisedManagerId = 1001;
    public const int SurprisedManagerDuration = 20;
    public const float SurprisedManagerScale = 2f;
    public const int SurprisedManagerRewardDiamondCount = 5;

    // Surprise ducks and eggs
    public const int SurprisedDuckClickCount = 10;
    public const int SurprisedDuckClickTimeLimit = 10;
    public const int SurprisedDuckRewardDiamondCount = 5;
    public const int Egg1001RewardGold = 99999;
    public static readonly IReadOnlyList<int> Egg1001Weight = [95, 5];
    public const int SurprisedDigDuckCount = 10;
    public const int SurprisedDigDuckRewardDiamondCount = 5;
    public const int SurprisedDigDuckRewardGoldCount = 99999;
    public const int SurprisedDigPigCount = 10;
    public const int SurprisedDigPigRewardDiamondCount = 5;
    public const int SurprisedDigPigRewardGoldCount = 99999;
    public static readonly IReadOnlyList<int> Egg1016Weight = [95, 5];
    public const int Egg1017Diamond = 5;
    public const int Egg1017GoldProbability = 10;
    public const int Egg1017Gold = 1;
    public const int Egg1015Diamond = 5;

    // Treasure hunt
    public const int TreasureDigCount = 3;
    public const int MaxFreeTreasureTokenCount = 3;
    public const int AdTreasureTokenCount = 3;
    public const int AdTreasureRewardMultiple = 3;
    public static readonly IReadOnlyList<int> TreasureLines = [1001, 1002, 1003, 1004, 1007, 1009, 1012, 1015, 1016, 1017];
    public static readonly IReadOnlyList<int> TreasureGoldRewardArea = [6, 8];

    // Business-level unlocks and experience
    public const int FitnessRoomUnlockLv = 7;
    public const int BathRoomUnlockLv = 15;
    public const int RemouldUnlockLv = 10;
    public const int TreasureUnlockLv = 12;

    // Gift-sale activity
    public const int Activity1SaleDiamond = 3;
    public const int Activity1SaleCountForCheerMoku = 12;
    public const int Activity1AdCountToAddSaleTicket = 3;
    public const int Activity1OneDayMaxScaleCount = 3;
    public const int Activity1OneDayCollectProductCount = 20;
    public const int Activity1SaleProductCount = 15;
    public static readonly IReadOnlyList<int> Activity1MokuDropProductTimeArea = [30, 40];
    public static readonly IReadOnlyList<int> Activity1MokuDropProductCountArea = [3, 4];
    public const int CheerMokuLineSpeedAdd = 5;

    // Social-media promotion
    public static string RedBookCDKey => GameSettings.Instance.PromotionCode;
    public const int RedBookBtnLineId = 1017;

    // Card mini-game
    public const int SheepCardLevelRewardDiamond = 0;
    public const int SheepCardAddTicketByAd = 3;
    public const int SheepCardOneDayInitTicket = 3;
    public const int SheepCardGoldRewardPara = 5;

    // Extra factories, in list order; each one's single line has the factory's own id
    public static readonly IReadOnlyList<int> FbFactoryIds = [1018, 1019, 1020, 1021, 1027, 1022, 1023, 1024, 1025, 1026, 1028];

    // Shortcut and sharing
    public const int ShortCutGold = 1000;
    public const int ShortCutDiamond = 5;

    // Activity tokens and diversion
    public static readonly IReadOnlyList<int> DropActivityTokenTime = [70, 110];
    public static readonly IReadOnlyList<int> DropActivityTokenCount = [1, 2];
    public const int OneDayMaxActivityTokenInLineDrop = 50;
    public static readonly IReadOnlyList<int> LineTaskCountDiversion = [7, 11];

    // Spring festival
    public const int SpringFestivalAdDropCount = 2;
    public const int SpringFestivalMaterialDropProb = 4;
    public const int SpringFestivalProcessDropProb = 4;
    public const int SpringFestivalCarryDropProb = 4;
    public static readonly IReadOnlyList<string> SpringFestivalDateArea = ["2023-1-9", "2023-1-31"];
    public const int SpringFestivalRewardGoldPara = 5;
    public const int SpringFestivalLineDropLimit = 4;
    public static readonly IReadOnlyList<int> SpringFestivalLineAppearTime = [240, 300];
    public static readonly IReadOnlyList<int> SpringFestivalDropProb = [50, 35, 15];
    public const int SpringFestivalFuCount = 5;
    public const int SpringFestivalFuRewardDiamond = 10;
    public const int SpringFestivalFuRewardAttrType = 1;
    public const int SpringFestivalFuRewardAttrValue = 2;
    public const int SpringFestivalFirecrackerCount = 44;
    public const int SpringFestivalFirecrackerRewardDiamond = 10;
    public const int SpringFestivalFirecrackerRewardAttrType = 1;
    public const int SpringFestivalFirecrackerRewardAttrValue = 2;
    public const int SpringFestivalScrollCount = 18;
    public const int SpringFestivalScrollRewardDiamond = 10;
    public const int SpringFestivalScrollRewardAttrType = 1;
    public const int SpringFestivalScrollRewardAttrValue = 2;

    // Slacking Mokus
    public const int SlackingGoldMultiPara = 6;
    public const int SlackingTime = 999;

    // Leader fragment exchange
    public static readonly IReadOnlyList<int> LeaderFragmentExchange1 = [5, 9];
    public static readonly IReadOnlyList<int> LeaderFragmentExchange2 = [4, 7];
    public static readonly IReadOnlyList<int> LeaderFragmentExchange3 = [2, 5];
    public static readonly IReadOnlyList<int> LeaderFragmentExchange4 = [1, 4];
    public static readonly IReadOnlyList<int> LeaderFragmentExchange5 = [1, 2];
}
