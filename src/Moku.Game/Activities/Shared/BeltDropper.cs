using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Activities;

/// <summary>Puts an activity's items on the belt of the newest line. Each change of line decides anew whether it runs.</summary>
public abstract class BeltDropper : Behaviour
{
    const string GlowTemplate = "Prefabs/Activity1/LightSp";
    const string GlowName = "LightSp";
    const int ItemOrder = 10000;
    const int initPointIndex = 0;

    Routine? dropping;

    public bool IsDropping => dropping is { IsRunning: true };

    protected bool IsOnLatestLine => LinePrefab.Of(Node).LineId == LineTaskModel.Instance.CurLine;

    protected static void Announce(string name) =>
        TipPanel.Show($"<color=#037800>{name}</color><color=#a45610>出现在了流水线上，快去收集吧！</color>");

    protected static void ShowDailyLimit(string name, int limit) => FloatPanel.Instance.FloatInfo($"{name}已达今日收集上限（{limit})");

    protected override void OnStart()
    {
        Listen<LineView>(MsgType.CHANGE_LINE_VIEW, _ => Check());
        Check();
    }

    protected abstract bool ShouldDrop();

    /// <summary>Waits and drops, until there is nothing more to collect.</summary>
    protected abstract IEnumerable<Wait> DropForever();

    protected virtual void StopDropping() => StopAllRoutines();

    protected void PutOnBelt(int productId, ProductType type, Vector2 position, Func<bool> canTap, Action<TestProduct> onTap)
    {
        var item = ProductCreator.Instance.CreateProduct(productId, type);

        // An item from the pool still has the glow of its last ride.
        if (item.Node.Child(GlowName) is null)
            Templates.Instantiate(GlowTemplate, item.Node).SiblingIndex = 0;
        item.AddCustomCheckCanClick(canTap);
        item.AddCustomClick(() => onTap(item));
        item.SetOrderIndex(ItemOrder);
        item.Launch(LinePrefab.Of(Node), position, price: 0, initPointIndex);
    }

    // The glow stays behind the items and their prices, which the gift itself rides in front of.
    [Template(GlowTemplate)]
    static Node Glow() => new Rig("Rigs/GlowEffect", "idle").Named(GlowName).Scaled(0.9f).Sorted(Layers.Product);

    void Check()
    {
        if (!ShouldDrop())
            StopDropping();
        else if (!IsDropping)
            dropping = StartRoutine(DropForever());
    }
}
