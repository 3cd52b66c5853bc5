using MokuWorks.Factory;

namespace MokuWorks.Progression;

/// <summary>The best price that a product has fetched on a line.</summary>
public readonly struct ProductPriceRecordProgress : IGetTaskProgress
{
    public static TaskProgress GetProgress(int[] param, int value) =>
        TaskProgress.Towards(
            value,
            RecordModel.Instance.GetProductPriceRecord(param[TaskParam.Factory], param[TaskParam.Line], param[TaskParam.Subject]));
}
