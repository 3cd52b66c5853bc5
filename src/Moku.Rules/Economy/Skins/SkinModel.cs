using System.Globalization;
using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;

namespace MokuWorks.Economy;

/// <summary>The skins that the player owns, and the one in use for each kind.</summary>
public sealed class SkinModel() : BaseModel<SkinModel, SkinModelData>("Skin")
{
    // The decorations whose first level came with a skin, in the order that their skins are granted.
    static readonly int[] SkinDecorations =
        [GlobalConfig.RemouldHamalId, GlobalConfig.RemouldTransportAreaFloorId, GlobalConfig.RemouldTruckId];

    public bool CommonSkinIsOn => data.common_skin_is_on;

    public bool IsExchanged(int skinId) => skinId == SkinId.DEFAULT || data.skins.Contains(skinId);

    /// <summary>Makes the skin the player's without putting it in use.</summary>
    public void Exchange(int skinId)
    {
        if (!IsExchanged(skinId))
            data.skins.Add(skinId);
    }

    public void UseSkin(int skinType, int skinId)
    {
        if (IsExchanged(skinId))
            data.usedSkin[skinType] = skinId;
    }

    public void ExchangeAndUse(int skinId)
    {
        Exchange(skinId);
        UseSkin(SkinTable.Instance[skinId].Type, skinId);
    }

    public int GetUsedSkin(int skinType) => data.usedSkin.GetValueOrDefault(skinType);

    /// <summary>The name of the look of the skin in use, or nothing for the default.</summary>
    public string? GetUsedLook(int skinType) =>
        GetUsedSkin(skinType) is not SkinId.DEFAULT and var id ? SkinTable.Instance[id].Value : null;

    public int GetAllSkinSpeedAdd() => SumOwned(static skin => skin.LineSpeedAdd);

    public int GetAllSkinPriceAdd() => SumOwned(static skin => skin.PriceAdd);

    /// <summary>A skin goes on sale for diamonds once the gift sale that awarded it is over.</summary>
    public bool CanDiamondBuy(int skinId) =>
        SkinTable.Instance[skinId].ActivityId == SkinTableItem.ForSale
        && YutuActivityTable.Instance.GetTB().Any(sale => sale.SkinId == skinId && HasEnded(sale.Id));

    public void SetCommonSkin(string lookName)
    {
        data.common_skin = lookName;
        data.common_skin_is_on = true;
    }

    public void SetCommonSkinOn(bool isOn) => data.common_skin_is_on = isOn;

    public bool HaveGift100() => !string.IsNullOrEmpty(data.common_skin);

    // Older saves recorded their looks in the features that awarded them.
    protected override void OnInitData()
    {
        if (HaveGift100() && !IsExchanged(SkinId.LINE_THJ))
        {
            Exchange(SkinId.LINE_THJ);
            UseSkin(SkinTable.Instance[SkinId.LINE_THJ].Type, CommonSkinIsOn ? SkinId.LINE_THJ : SkinId.DEFAULT);
        }
        if (FactoryModel.Instance.HaveHamalSkin)
            _HandleOldSkin(SkinId.HAMAL_DUCK);
        foreach (var id in SkinDecorations)
        {
            if (RemouldModel.Instance.GetRemouldItemLv(id) > 0)
                _HandleOldSkin(int.Parse(RemouldTable.Instance[id].Lv1Skin, CultureInfo.InvariantCulture));
        }
        if (FactoryModel.Instance.HaveCheerMoku)
            _HandleOldSkin(SkinId.CHEER_MOKU_TUYU);
        if (Activity1Model.Instance.TagId != 0 && Activity1Model.Instance.ScaleCountRightForGetSkin())
            Exchange(Activity1Model.Instance.TagId);
    }

    static bool HasEnded(int saleId) => Activity1Model.Instance.CheckActivityState(saleId) == Activity1Model.StateEnded;

    void _HandleOldSkin(int skinId)
    {
        if (IsExchanged(skinId))
            return;
        Exchange(skinId);
        var skinType = SkinTable.Instance[skinId].Type;
        if (GetUsedSkin(skinType) == SkinId.DEFAULT)
            UseSkin(skinType, skinId);
    }

    // Belts ask every frame, so this allocates nothing.
    int SumOwned(Func<SkinTableItem, int> bonus)
    {
        var sum = 0;
        foreach (var skinId in data.skins)
        {
            if (SkinTable.Instance.GetData(skinId) is { } skin)
                sum += bonus(skin);
        }
        return sum;
    }
}

/// <summary>The saved skins.</summary>
public sealed class SkinModelData : IModelData
{
    /// <summary>The look of the line-skin gift; not empty once that was claimed for free.</summary>
    public string common_skin = "";

    public bool common_skin_is_on;
    public List<int> skins = [];

    /// <summary>The skin in use by kind.</summary>
    public OrderedDictionary<int, int> usedSkin = [];
}
