/*
 * Checks ray casts, point queries and contact events between box colliders. Box makes colliders of
 * one by one, each reaching half a unit to either side of its x. Queries must see a move or a
 * hiding without a Step in between, whereas contacts made or broken by moving are reported as
 * frames are stepped.
 */
namespace MokuWorks.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void A_ray_gives_the_nearest_live_collider_of_its_layer_also_from_inside()
    {
        var far = Box(3, "goods");
        var near = Box(1.5f, "goods");
        Box(0.5f, "walls");

        // The near box spans 1 to 2. The wall in front of it is skipped for its layer, and a range
        // of 0.9 ends just short of the box.
        Assert.Same(near, App.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 5, "goods"));
        Assert.Same(far, App.Physics.Raycast(new Vector2(3, 0), -Vector2.UnitX, 5, "goods"));
        Assert.Null(App.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 0.9f, "goods"));

        near.Active = false;
        Assert.Same(far, App.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 5, "goods"));
        Assert.Equal(1, near.Bounds.Min.X);
    }

    [Fact]
    public void A_point_gives_the_smallest_z_and_sees_moves_at_once()
    {
        var (back, front) = (Box(0), Box(0));
        front.Node.Z = -1;
        Assert.Same(front, App.Physics.OverlapPoint(Vector2.Zero));
        front.Node.X = 5;
        Assert.Same(back, App.Physics.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void Contacts_begin_stay_and_end_by_moving_or_by_hiding()
    {
        var (trigger, visitor) = (Box(0), Box(0.5f));
        var log = new List<string>();
        trigger.Entered += _ => log.Add("enter");
        trigger.Stayed += _ => log.Add("stay");
        trigger.Exited += _ => log.Add("exit");

        Step(2);
        visitor.Node.X = 5;
        Step();
        visitor.Node.X = 0;
        Step();
        // Hiding raises the exit within the assignment; no step follows before the log is
        // compared.
        visitor.Active = false;
        Assert.Equal(["enter", "stay", "exit", "enter", "exit"], log);
    }

    Collider Box(float x, string layer = "") => App.Stage.Add(new Collider(1, 1, layer).At(x, 0));
}
