/*
 * Places two cheering figures on a line and keeps them dressed in the cheering skin in use.
 * OnCreate dresses them at once. Later an unlock or a change of that skin type calls Present,
 * which on the current line plays a show and leaves the change of clothes to the effect's Appeared
 * event.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The two Mokus that cheer a line on, dressed in the cheering skin that is in use.</summary>
public sealed class CheerMokus : Behaviour
{
    const string DefaultSkin = "sk0";

    readonly JiayouWorker first = new();
    readonly JiayouWorker second = new();
    readonly OneShotEffect firstAppear = new(ActivityArt.AppearEffect, "show1");
    readonly OneShotEffect secondAppear = new(ActivityArt.AppearEffect, "show1");

    protected override Node Layout() => new(
        "",
        first.At(LineSpots.CheerLeft),
        second.At(LineSpots.CheerRight),
        firstAppear.At(LineSpots.CheerLeft),
        secondAppear.At(LineSpots.CheerRight));

    protected override void OnCreate()
    {
        // The first effect alone is enough, since ApplySkin dresses both figures.
        firstAppear.Appeared += ApplySkin;
        Listen(MsgType.UNLOCK_CHEER_MOKU, Present);
        Listen<SkinChange>(MsgType.CHANGE_SKIN, change =>
        {
            if (change.SkinType == SkinType.CHEER_MOKU)
                Present();
        });
        ApplySkin();
    }

    void Present()
    {
        // Other lines hear the same messages, but must not move the camera or play the sound, so
        // they change clothes silently.
        if (LinePrefab.Of(Node).LineId != FactoryInterface.Instance.CurLineId)
        {
            ApplySkin();
            return;
        }

        CameraController.Main.MoveToY(first.Node.Y, isAni: false);
        firstAppear.Play();
        secondAppear.Play();
        AudioManager.Instance.PlayHarmer();
    }

    void ApplySkin()
    {
        var used = SkinModel.Instance.GetUsedSkin(SkinType.CHEER_MOKU);
        // 0 means no skin is in use. For "sk1" the first figure wears "sk2" and the second "sk1";
        // with other skins both match.
        var skin = used == 0 ? DefaultSkin : SkinTable.Instance[used].Value;

        // The rabbits are the one pair that is not dressed alike.
        first.SetSkin(skin == "sk1" ? "sk2" : skin);
        second.SetSkin(skin);
    }
}
