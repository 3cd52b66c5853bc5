using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Scene;

/// <summary>Lets a piglet escape each time the pig line's material Moku reaches into the sty.</summary>
public sealed class LinePigMaterialMoku(Rig moku) : Behaviour
{
    const string PigRun = "pigrun";
    const float RunSpeed = 6;

    /// <summary>A running piglet: golden once the line's egg was found.</summary>
    public static PigRunAI NewPiglet() => new(RecordModel.Instance.IsReceivedEgg1015 ? "sk2" : "sk1");

    protected override void OnCreate() => moku.EventFired += OnStateEvent;

    // The piglets run to this node.
    void OnStateEvent(string name)
    {
        if (name != PigRun)
            return;

        var piglet = NewPiglet();
        piglet.runSpeed = RunSpeed;
        piglet.SetTarget(Node.Position + new Vector2(0, Rng.Range(-1f, 1f)));
        Node.Add(piglet.At(Node.ToLocal(moku.SlotPosition(PigRun))));
    }
}
