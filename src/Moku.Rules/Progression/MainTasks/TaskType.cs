/*
 * Selects the evaluator in TaskInterface and the counter that TaskRecordModel restarts; table rows
 * name a kind by text key, not number.
 */
namespace MokuWorks.Progression;

/// <summary>The kinds of main task.</summary>
public enum TaskType
{
    LvUpProcess,
    EarnMoney,
    MSLV,
    PrSLV,
    TSLV,
    PASLV,
    StationLvUp,
    GoldEarn,
    GoldSpend,
    ProductNumber,
    CarNumber,
    LazyMokuWake,
    FeverNumber,
    MasterSkillNumber,
    ProductPriceRecord,
    BoardRecord,
    UnlockLine,
    UnlockFactory,
    CurrentGold,
}
