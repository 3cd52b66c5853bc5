/*
 * Gives the shared animal base the dog's own cool-down field, diamond payment and tap reaction.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.Rooms;

/// <summary>The dog, which digs up diamonds.</summary>
public sealed class RemouldDogObj(IReadOnlyList<Vector2> area)
    : RemouldAnimalObj(GlobalConfig.RemouldDogId, GlobalConfig.RemouldEffectDog, ItemType.AssetDiamond, "Rigs/Dog", area)
{
    protected override ref long GetCdTime() => ref RemouldInterface.Instance.dogCDTime;

    protected override void DoGetItem(int count) => GrantCurrencyCmd.Pay(new(count));

    protected override void OnClickAni()
    {
        // A tap while the dog is still in the clicked state is dropped, so the bark and the
        // startle don't start over.
        if (State == RemouldAnimalState.Clicked)
            return;
        AudioManager.Instance.PlayDogClick();
        Startle(State == RemouldAnimalState.Run ? "runbehit" : "idlebehit");
    }
}
