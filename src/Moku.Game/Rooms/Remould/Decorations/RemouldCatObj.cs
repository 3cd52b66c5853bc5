using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Rooms;

/// <summary>The cat, which fetches remould tickets and is not put off its walk by a tap.</summary>
public sealed class RemouldCatObj(IReadOnlyList<Vector2> area)
    : RemouldAnimalObj(GlobalConfig.RemouldCatId, GlobalConfig.RemouldEffectCat, ItemType.AssetRemouldTicket, "Rigs/Cat", area)
{
    protected override ref long GetCdTime() => ref RemouldInterface.Instance.catCDTime;

    protected override void DoGetItem(int count) =>
        CommandManager.Instance.Execute(new GrantRewardCmd(), new RewardGrant([new(ItemType.AssetRemouldTicket, count)]));

    protected override void OnClickAni()
    {
        AudioManager.Instance.PlayCatClick();
        React(State == RemouldAnimalState.Run ? "runbehit" : "idlebehit");
    }
}
