/*
 * Moves a lone CameraController with simulated pointer input and scripted jumps, one frame at a
 * time, and checks where it comes to rest. The constructor fixes the foot of the scrollable area,
 * which the flick test relies on.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

public sealed class CameraTests : BareGameTest
{
    const float Foot = -30;

    readonly CameraController camera;

    public CameraTests()
    {
        camera = App.Stage.Add(new CameraController { top = new Node() });
        camera.ResetBottomPosY(new Vector2(0, Foot));
        Step();
    }

    [Fact]
    public void A_flick_glides_to_the_foot_but_not_under_a_popup()
    {
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData(""));
        Flick();
        Assert.Equal(new Vector2(0, -Camera.OrthographicSize), camera.Node.Position);

        UIManager.Instance.CloseUI(UINames.MessageBoxPanel);
        Flick();
        // The position is the centre of the view, so it stops half a view above the foot: with a
        // half height of 10 that would be -20.
        Assert.Equal(new Vector2(0, Foot + Camera.OrthographicSize), camera.Node.Position);
    }

    [Fact]
    public void A_jump_during_a_scripted_move_ends_that_move()
    {
        camera.MoveOffsetScreen(2);
        Step(5);
        Assert.True(camera.isMoving);
        camera.MoveOffsetScreenNoAni(1);
        Assert.False(camera.isMoving);
        Step(60);
        // A whole second later the camera is still where the jump put it, so the older move no
        // longer pulls at it.
        Assert.Equal(7.5f, camera.Node.X);
    }

    void Flick()
    {
        App.Pointer.ReportDown(new Vector2(100, 100));
        Step();
        App.Pointer.ReportMove(new Vector2(150, 300));
        Step();
        App.Pointer.ReportUp(new Vector2(150, 300));
        Step(180);
    }
}
