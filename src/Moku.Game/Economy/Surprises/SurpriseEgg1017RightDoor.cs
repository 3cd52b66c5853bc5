/*
 * Hides the key when created, then slides open on a tap and reveals it.
 */
using MokuWorks.Startup;

namespace MokuWorks.Economy;

/// <summary>The door that opens to a tap and shows the key.</summary>
public sealed class SurpriseEgg1017RightDoor(Node key) : SlidingDoor(EggArt.RightDoor, defaultX, moveToX: 2.07f)
{
    const float defaultX = 1.2f;

    protected override void OnCreate()
    {
        key.Active = false;
        Node.Add(new Button().OnClick(OnTapped).Sized(92, 132).At(0, 0.66f));
    }

    void OnTapped()
    {
        Log.Info($"{Node.LocalX}:{defaultX}");
        // Only a door at its home place answers, so taps while it slides or stands open do
        // nothing.
        if (Node.LocalX != defaultX)
            return;
        Log.Info("点击了");
        OpenForAWhile();
        AudioManager.Instance.PlayLvUpSound();
        key.Active = true;
    }
}
