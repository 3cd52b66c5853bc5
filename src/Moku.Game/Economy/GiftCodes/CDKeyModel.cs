namespace MokuWorks.Economy;

/// <summary>Holds the save's list of used codes. The redemption service keeps the real one.</summary>
public sealed class CDKeyModel() : BaseModel<CDKeyModel, CDKeyData>("CDKey");

/// <summary>The saved list of used codes.</summary>
public sealed class CDKeyData : IModelData
{
    public List<string> CDKeyUseRecord = [];
}
