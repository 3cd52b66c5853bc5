namespace MokuWorks.Debugging;

/// <summary>Puts a picture into a named slot of a figure when the scene starts.</summary>
[Scene(nameof(TestSpriteAttacher))]
public sealed class TestSpriteAttacher() : Workbench("插槽换图", "右边莫库的 hat 插槽里放进了一张图片", 1028)
{
    const string slot = "hat";

    protected override void Build()
    {
        var (plain, dressed) = (Figure(), Figure());
        Node.Add(plain.At(-1.6f, -1.8f), dressed.At(1.6f, -1.8f));
        dressed.SetSlot(slot, Picture.At(Art.Hat));
        Log.Info($"{slot}: {Art.Hat}");
    }

    static Rig Figure() => new Rig("Rigs/Moku", "idle", "bare").Scaled(2.2f);
}
