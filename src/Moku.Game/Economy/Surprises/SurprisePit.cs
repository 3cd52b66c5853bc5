/*
 * Hides a box with both currencies under dirt. The base class counts the swings, calls Reveal when
 * the last one strikes and OnDugOut when it ends, while saved flags tell OnCreate how far the
 * player had got.
 */
using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>A suspicious patch of dirt with a box at the bottom.</summary>
public sealed class SurprisePit() : DigSpot(GlobalConfig.SurprisedDigDuckCount)
{
    static readonly Vector2 boxPos = new(0, 0.4f);

    protected override void OnCreate()
    {
        var record = RecordModel.Instance;
        Dirt.Show(EggArt.Dirt);
        // Dirt shows only while nothing has been found. A box found but not claimed is put back
        // without its jump, and after the claim both are gone.
        Dirt.Active = !record.IsShowSurpriseDuckBox && !record.IsReceiveSurpriseDuckBoxReward;
        if (record.IsShowSurpriseDuckBox && !record.IsReceiveSurpriseDuckBoxReward)
            Spawn(isAnimated: false);
    }

    protected override void Reveal()
    {
        AudioManager.Instance.PlaySound(FoundSound);
        SetFlagCmd.Set(SavedFlag.SurpriseDuckBoxShown);
        Spawn(isAnimated: true);
    }

    /// <summary>
    /// Reveal has already spawned the box by now, so the dirt stays under it for the rest of the
    /// swing.
    /// </summary>
    protected override void OnDugOut() => Dirt.Active = false;

    void Spawn(bool isAnimated) =>
        SurpriseBoxObj.Hoard(() => SetFlagCmd.Set(SavedFlag.SurpriseDuckBoxRewarded)).ComeOut(Node, boxPos, isAnimated);
}
