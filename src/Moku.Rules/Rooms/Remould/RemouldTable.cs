using System.Globalization;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Rooms;

/// <summary>The decorations that remoulding can bring.</summary>
public sealed class RemouldTable : TableBase<RemouldTable, RemouldTableItem>
{
    /// <summary>A decoration's look, which is the same at every level.</summary>
    public string GetSkin(int id, int level) => GetData(id)?.Lv1Skin ?? "";

    /// <summary>The effect that starts at exactly this remould count, or 0.</summary>
    public int GetActivateEffectId(int count) =>
        RemouldEffectTable.Instance.GetTB().FirstOrDefault(effect => effect.ActivateCount == count)?.Id ?? 0;
}

/// <summary>One decoration.</summary>
public sealed class RemouldTableItem : TableItemBase
{
    /// <summary>A rig skin, a picture path or, where <see cref="GrantsSkin"/>, a skin id.</summary>
    public string Lv1Skin { get; init; } = "";
    public string Lv2Skin { get; init; } = "";
    public string Lv3Skin { get; init; } = "";
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string IconPath { get; init; } = "";
    public string DetailIcon { get; init; } = "";

    public string SmallPicture => "Texture/UI/zhuangban/zhuangbanicon/" + IconPath;

    public string LargePicture => "Texture/UI/zhuangban/zhuangbaniconbig/" + DetailIcon;

    public bool GrantsSkin => Id is GlobalConfig.RemouldHamalId or GlobalConfig.RemouldTransportAreaFloorId or GlobalConfig.RemouldTruckId;

    public int SkinId => int.Parse(Lv1Skin, CultureInfo.InvariantCulture);
}
