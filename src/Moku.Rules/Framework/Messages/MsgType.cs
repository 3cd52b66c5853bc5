namespace MokuWorks.Framework;

/// <summary>The kinds of message. A comment gives the payload of each kind that carries one.</summary>
public enum MsgType
{
    MONEY_CHANGED,
    UPDATE_LINE_POS,
    UPDATE_BOARD, // int: amount
    START_SKILL,
    STOP_SKILL,
    START_TRANS_SKILL,
    STOP_TRANS_SKILL,
    START_PROCESS_SKILL,
    STOP_PROCESS_SKILL,
    START_PACK_SKILL,
    STOP_PACK_SKILL,
    START_GLOBAL_SKILL,
    STOP_GLOBAL_SKILL,
    // The game's own name, misspelling included: keep it.
    ON_HANDLE_GLOBDL_SKILL_START,
    ON_HANDLE_GLOBDL_SKILL_STOP,
    MONEY_ADD, // int: amount
    ADD_CAR_TIMES,
    PACK_LV_UP,
    TRANS_LV_UP,
    FINISH_TASK,
    PROCESS_LV_UP,
    MONEY_SPEND, // int: amount
    TASK_BEGIN, // int: task id
    MATERYAL_LV_UP,
    REFRESH_TASK_INFO,
    USE_MASTER_SKILL,
    MOKU_LAZY,
    PROCESS_UNLOCK,
    BUY_FACTORY,
    BUY_LINE,
    UPDATE_RANDOM_STORY,
    DIAMOND_CHANGED,
    CHANGE_LINE_VIEW, // LineView
    TOLVEKTOLVEK,
    UPDATE_LINE_POS_FINISH, // int: line id
    SELECT_DEVICE, // int: the owned device's guid
    ADD_DEVICE,
    CHANGE_LINE_VIEW_DATA,
    SELECT_MANAGER, // int: manager id
    USE_MANAGER_SKILL,
    BUFF_REMOVE,
    BUFF_ADD,
    UPGRADE_MANAGER, // int: manager id
    REWARD_MANAGER,
    REWARD_MANAGER_CHIP,
    REWARD_DEVICE,
    UNLOCK_PRODUCT,
    HANDBOOK_REWARD,
    GET_OFFLINE_REWARD,
    UPGRADE_DEVICE,
    MANAGER_SKILL_STOP, // LineRef
    UPGRADE_USER, // int[]
    SHOW_PRODUCT_BOX_TIP,
    Hide_PRODUCT_BOX_TIP,
    CONVERT_GOLD, // long: amount
    LINE_TASK_CHECK,
    FINISH_LINE_TASK, // int: task id
    UPGRADE_TALENT, // int: talent id
    RESET_TALENT,
    BUY_TRUCK, // TruckRef
    STORAGE_CHANGE_FROM_FULL, // int: line id
    UPGRADE_TRUCK,
    GOLD_ADD, // GoldAdded
    GOLD_CHANGED,
    BUILD_LINE, // LineRef
    MAKE_PRODUCT, // Node
    FLY_DIAMOND_REWARD, // Node
    FLY_GOLD_REWARD, // Node
    FLY_TALENT_REWARD, // Node
    COMPLETE_LINE_MISSION, // int: line id
    CHANGE_LINE_SKIN,
    ReveiveGift100,
    EMPLOY_PROCESS, // ProcessHire
    REMOULD, // int: remould id
    UNLOCK_REMOULD_BTN,
    FLY_REMOULD_TICKET_REWARD, // Node
    CLOSE_GUIDE,
    FINISH_TRUCK_GUIDE,
    ON_REMOULD_UNLOCK_CMD,
    LocationRemouldItem, // int: remould id
    UNLOCK_FITNESS_DEVICE, // int: device id
    UNLOCK_FITNESS_ROOM,
    FITNESS_TOKEN_REWARD, // Node
    CHANGE_REMOULD_TICKET,
    CHANGE_FITNESS_TOKEN,
    CHANGE_TALENT_POINT,
    UNLOCK_BATH_DEVICE, // int: device id
    NewTaskDelegate, // int: line id
    ADD_DELEGATE_PRODUCT, // DelegateProductData
    ADD_EXTRA_WORKER, // ProcessHire
    ReceiveIOSATTReward,
    ACCEPT_TASK_DELEGATE,
    ADD_DELEGATE_PRODUCT_FINISH,
    SHOW_TREASURE_PIT,
    TREASURE_FINISH_DIG,
    MOVE_TO_LINE, // int: line id
    INIT_LINE_VIEW,
    CHANGE_LINE_VIEW_FOR_TASK,
    BUSINESS_LV_UNLOCK, // BusinessUnlockFlyData
    UPDATE_BUSINESS_LV,
    UPDATE_TREASURE_TOKEN,
    SHOW_TREASURE_DIALOG, // int: item id
    FLY_TREASURE_ITEM, // Node
    SHOW_TREASURE_PIT_ARROW, // PitSpot
    SHOW_TREASURE_OBJ_COUONT_UI,
    COLLECT_ACTIVITY1_PRODUCT, // DelegateProductData
    AD_PLAY_SUCCESS,
    ACTIVITY1_SALE_PRODUCT,
    UNLOCK_CHEER_MOKU,
    ACTIVITY1_AD_TICKET_ADD,
    ACTIVITY1_ON_DAY,
    NOTICE, // string
    RED_BOOK_CDKEY,
    SheepCardSelectLevel, // int: level
    SheepCardFirstComplete, // int: level
    FB_CHANGE_LINE_VIEW, // LineRef, of an extra factory's one line, whose id is the factory's
    Egg1015,
    UPDATE_EXCHANGE_TOKEN,
    CHANGE_SKIN, // SkinChange
    UNLOCK_HLLOWEEN_ITEM,
    FLY_TOKEN, // Node
    UPDATE_FB_RED,
    UNLOCK_IP_LINE_ITEM,
    UPDATE_SKIN_PANEL_ATTR,
    SPRING_FESTIVAL_COLLECT,
    SPRING_FESTIVAL_REWARD, // int: kind
    FLY_SPRING_FESTIVAL_ITEM, // Node
    CAMERA_MOVE_LINE_END, // int: line index on screen
    CAMERA_MOVE_LINE, // int: target index minus current index
    BANNER_OPEN,
    BANNER_CLOSE,
    FLY_SLACKING_TOKEN, // Node
}
