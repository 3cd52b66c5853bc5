/*
 * Lets a tap fade the portrait out and uncover a box that pays both currencies.
 */
using MokuWorks.Factory;

namespace MokuWorks.Economy;

/// <summary>A crooked portrait with a box behind it.</summary>
public sealed class SurprisePicture : Component
{
    readonly SurpriseBoxObj box = SurpriseBoxObj.Hoard(() => SetFlagCmd.Set(SavedFlag.SurprisePictureBoxRewarded));
    readonly Button picture = new Button().Sized(110, 120).With(new Sprite(EggArt.Portrait));

    protected override Node Layout() => new("", picture.OnClick(TakeDown), box);

    protected override void OnCreate()
    {
        var record = RecordModel.Instance;
        // The saved flags give three states: claimed shows neither, taken down shows only the box,
        // and otherwise only the portrait hangs.
        box.Active = !record.IsReceiveSurprisePictureBoxReward && record.IsShowSurprisePictureBox;
        picture.Active = !record.IsReceiveSurprisePictureBoxReward && !record.IsShowSurprisePictureBox;
    }

    void TakeDown()
    {
        SetFlagCmd.Set(SavedFlag.SurprisePictureBoxShown);
        box.Active = true;
        // Stops further taps during the half-second fade, while the portrait is still active.
        picture.Interactable = false;
        picture.FadeTo(0, 0.5f).Then(() => picture.Active = false);
    }
}
