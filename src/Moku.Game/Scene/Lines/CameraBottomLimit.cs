using MokuWorks.Activities;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>Stands at the foot of a line, and keeps the camera's lower limit there while that line is on screen.</summary>
public sealed class CameraBottomLimit : LineBehaviour
{
    protected override void OnCreate()
    {
        Listen<int>(MsgType.UPDATE_LINE_POS_FINISH, _ => OnLineGrown());
        Listen<LineView>(MsgType.CHANGE_LINE_VIEW, OnChangeLineView);
        Listen<LineRef>(MsgType.FB_CHANGE_LINE_VIEW, line => OnChangeLineView(new(line.FactoryId, line.LineId)));

        // A line that is built before the player's eyes must not inherit the limit of the longer one before it.
        if (IsOnScreen)
            CameraController.Main.ResetBottomPosY(Node.Position);
    }

    void OnChangeLineView(LineView view)
    {
        if (!FbFactoryModel.IsFb(LineId) && FactoryTable.Instance[view.FactoryId].Lines[view.Position - 1] != LineId)
            return;

        Log.Info($"切换视图更新相机底部 位置为 {Node.Y}");
        CameraController.Main.ResetBottomPosY(Node.Position);
        CameraController.Main.RiseIntoLimits();
    }

    void OnLineGrown()
    {
        if (!IsOnScreen)
            return;

        Log.Info($"升级加工站更新相机底部 位置为 {Node.Y}");
        CameraController.Main.SetBottomPosY(Node.Position);
    }
}
