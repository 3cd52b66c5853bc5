using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.Rooms;

/// <summary>The cat, which fetches remould tickets and is not put off its walk by a tap.</summary>
public sealed class RemouldCatObj(IReadOnlyList<Vector2> area)
    : RemouldAnimalObj(GlobalConfig.RemouldCatId, GlobalConfig.RemouldEffectCat, ItemType.AssetRemouldTicket, "Rigs/Cat", area)
{
    protected override ref long GetCdTime() => ref RemouldInterface.Instance.catCDTime;

    protected override void DoGetItem(int count) => RemouldModel.Instance.AddTicket(count);

    protected override void OnClickAni()
    {
        AudioManager.Instance.PlayCatClick();
        React(State == RemouldAnimalState.Run ? "runbehit" : "idlebehit");
    }
}
