using MokuWorks.Framework;

namespace MokuWorks.Economy;

/// <summary>The codes that the player has redeemed, kept in the save beside what they paid.</summary>
public sealed class CDKeyModel() : BaseModel<CDKeyModel, CDKeyData>("CDKey")
{
    public bool IsUsed(string code) => data.CDKeyUseRecord.Contains(code);

    /// <summary>Records a code as redeemed; false when it already was.</summary>
    public bool TryUse(string code)
    {
        if (IsUsed(code))
            return false;
        data.CDKeyUseRecord.Add(code);
        return true;
    }
}

/// <summary>The saved list of used codes.</summary>
public sealed class CDKeyData : IModelData
{
    public List<string> CDKeyUseRecord = [];
}
