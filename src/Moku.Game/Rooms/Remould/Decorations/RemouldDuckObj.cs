/*
 * Gives the shared animal base the duck's own cool-down field, gold reward and tap reaction.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.Rooms;

/// <summary>The duck, which finds gold.</summary>
public sealed class RemouldDuckObj(IReadOnlyList<Vector2> area)
    : RemouldAnimalObj(GlobalConfig.RemouldDuckId, GlobalConfig.RemouldEffectDuck, ItemType.AssetGold, "Rigs/Duck", area)
{
    protected override ref long GetCdTime() => ref RemouldInterface.Instance.duckCDTime;

    /// <summary>
    /// The find grows with the price of what this line makes. The cast drops the fraction, so a
    /// result of 7.5 gives 7.
    /// </summary>
    protected override int GetSpawnCount() =>
        (int)(GlobalConfig.RemouldDuckGoldMultiple * FactoryInterface.Instance.GetLineProductUnitPrice(FactoryId, LineId));

    protected override void DoGetItem(int count) => GrantCurrencyCmd.Pay(new(gold: count, line: [FactoryId, LineId]));

    protected override void OnClickAni()
    {
        AudioManager.Instance.PlayDuckClick();
        Startle("clicked");
    }
}
