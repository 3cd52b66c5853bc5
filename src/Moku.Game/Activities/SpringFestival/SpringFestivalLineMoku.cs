/*
 * Shows a figure on a line if its collection has been turned in, and reveals it when the reward
 * popup closes. Visibility comes from the model each time, so the message only says when to look
 * again.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Activities;

/// <summary>The figure that stands on every line once its collection has been turned in.</summary>
public sealed class SpringFestivalLineMoku(int collectionId) : Behaviour
{
    readonly Rig figure = new($"Rigs/Spring/collection{collectionId}", "idle");

    public bool IsShown => figure.Active;

    protected override Node Layout() => new("", figure.Scaled(0.75f));

    protected override void OnCreate()
    {
        Listen<int>(MsgType.SPRING_FESTIVAL_REWARD, OnReward);
        Redraw();
    }

    void Redraw() => figure.Active = SpringFestivalActivityModel.Instance.IsRewarded(collectionId);

    void OnReward(int rewardedId)
    {
        if (rewardedId != collectionId)
            return;

        // Each line has its own copy of the figure, but only the one on the current line moves the
        // camera and plays the effect; the others just appear.
        if (LinePrefab.Of(Node).LineId == FactoryInterface.Instance.CurLineId)
        {
            Log.Info("镜头移动");
            AudioManager.Instance.PlayLvupSuccess();
            CameraController.Main.MoveToBottomWhitoutAni();
            RemouldInterface.Instance.ShowRemouldEffect(Node);
        }
        Redraw();
    }
}
