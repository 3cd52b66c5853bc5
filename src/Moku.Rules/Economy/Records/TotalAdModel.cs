using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>Reserves the model name "TotalAd". It has no field in the save and start-up gives it no record.</summary>
public sealed class TotalAdModel() : BaseModel<TotalAdModel, TotalAdData>("TotalAd");

/// <summary>The empty record of <see cref="TotalAdModel"/>.</summary>
public sealed class TotalAdData : IModelData;
