using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>An arrow that slides the view to the second line.</summary>
public sealed class MoveCameraArrow(CameraController cameraController) : Button
{
    protected override Node Layout() => Kit.Icon(Icons.Arrow, 64);

    protected override void OnClicked()
    {
        Log.Info("移动到右边");
        cameraController.MoveXTo(CameraController.moveOffset, 0.5f);
    }
}
