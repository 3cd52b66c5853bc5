/*
 * Opens for three seconds when the key is dropped on its trigger, and decides what is found behind
 * it. Before the first claim that is the diamond; afterwards a chance draw decides whether there
 * is a nugget.
 */
using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>The locked door. It hides a diamond and, once that is taken, now and then a gold nugget.</summary>
public sealed class SurpriseEgg1017LeftDoor : SlidingDoor
{
    public const string TriggerName = "LeftDoor";

    const float HomeX = -2.35f;

    public SurpriseEgg1017LeftDoor() : base(EggArt.LeftDoor, HomeX, moveToX: -3.22f) => Diamond = new SurpriseEgg1017Diamond(this).Hidden();

    public SurpriseEgg1017Diamond Diamond { get; }

    public void OpenDoor()
    {
        OpenForAWhile();
        if (RecordModel.Instance.IsReceivedEgg1017)
        {
            // A failed draw still leaves the door open for its usual time, but with no sound and
            // no new find.
            if (!PercentChance.Above(GlobalConfig.Egg1017GoldProbability, PercentChance.Draw()))
                return;
            Diamond.TurnToGold();
        }
        AudioManager.Instance.PlayLvUpSound();
        Diamond.Active = true;
    }

    protected override void OnCreate() => Node.Add(DraggedEgg.Target(TriggerName, 0.9f, 1.3f).At(0, 0.66f));
}
