using MokuWorks.Framework;

namespace MokuWorks.Debugging;

/// <summary>Follows a bone through the work cycle, and tries several ways of putting a picture into the worker's hand.</summary>
[Scene(nameof(TestMokuV2))]
public sealed class TestMokuV2() : Workbench("骨骼与附件", "草莓跟随骨骼 pos1，手里的工具可以更换", 1001)
{
    const string Slot = "tool";
    const float Enlargement = 1.25f;

    readonly SkeletonAnimationController moku2 = new("Rigs/Worker", "idle", "sk1");
    readonly Node pos1 = Prop("Texture/Product/product1/product1_1", 110);
    SlotAttachment? held;
    int toolIndex;

    protected override void Build()
    {
        Equip(moku2.GetSkeleton());
        moku2.OnAnimationComplete = name => WorkCycle.Continue(moku2, name);
        Node.Add(moku2.Scaled(2).At(-1.5f, -0.7f), pos1);
        Offer("制作", () => moku2.PlayForce("idletomake"), Key.Space);
        Offer("原始大小", () => Attach(NextTool()));
        Offer("旋转附件", () => Attach(NextTool() with { Rotation = -45 }));
        Offer("放大附件", AttachEnlarged);
        Offer("沿用尺寸", AttachLikeHeld);
    }

    protected override void OnUpdate()
    {
        // A bone at rest is not logged again, which would push everything else out of the log view.
        var bone = moku2.GetBonePos("pos1");
        if (!IsReady || bone == pos1.Position)
            return;
        pos1.Position = bone;
        Log.Info(FormattableString.Invariant($"({pos1.X:F3}, {pos1.Y:F3})"));
    }

    SlotAttachment NextTool() => SlotAttachment.Of(App.Current.Resources.Require<Picture>(Art.Tool(++toolIndex % 3 + 1)));

    void AttachEnlarged()
    {
        var tool = NextTool();
        Attach(tool with { Size = tool.Size * Enlargement, Scale = Enlargement });
    }

    void AttachLikeHeld()
    {
        if (held is not null)
            Attach(held with { Picture = NextTool().Picture });
    }

    void Attach(SlotAttachment attachment)
    {
        held = attachment;
        attachment.PutInto(moku2.GetSkeleton(), Slot);
        attachment.LogFields();
    }
}
