using System.Globalization;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Rooms;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Scene;

/// <summary>The pallet at the end of the belt, where boxes wait for the porters. When it is full it still takes their value.</summary>
// The game's own name, misspelling included: keep it.
public sealed class PackStatingStorage : LineBehaviour
{
    readonly Label capacityText = Kit.Tiny();
    readonly Label text = new("0", Styles.Tiny) { Color = Palette.GoldText };
    readonly Collider pallet = new(1.4f, 0.6f);

    public ProductContainer Boxes { get; } = new(new Vector2(0.46f, 0.26f), boxScale: 1.05f);

    /// <summary>Where the porters come to fetch.</summary>
    public Node WorkerPos { get; } = new Node(nameof(WorkerPos)).At(0, -0.9f);

    /// <summary>The value of all boxes that have arrived since the scene began.</summary>
    public int TotalPrice { get; private set; }

    static FactoryModel Model => FactoryModel.Instance;

    /// <summary>Piles up the saved boxes. Their values do not matter, since porters take boxes at the average value.</summary>
    public void Init()
    {
        while (Boxes.Count < Model.GetStorageBoxCount(FactoryId, LineId))
            Boxes.AddBox(1, isInit: true);
        UpdateCapacity();
    }

    public int GetCapacity() => FactoryInterface.Instance.GetStorageCapacity(LineId);

    public void UpdateCapacity() => capacityText.Text = $"{Boxes.Count}/{GetCapacity()}";

    protected override Node Layout()
    {
        var sign = Kit.TightRow(Kit.Icon("Texture/Res/box", 26), capacityText, Kit.Icon(Icons.Coin, 26), text)
            .Padded(new Edges(12, 3)).With(new Box(Styles.Pill));
        return new Node(
            "",
            Part("Line_Storage1").At(0, 0.46f),
            Part("Line_Storage"),
            Boxes.At(-0.46f, 0.42f).Sorted(Layers.WorkerBoxBack),

            // It grows to the left as the takings grow, and ends short of the column of entries at the screen's edge.
            new Node("Sign", sign.Dock(Side.Right)).Sized(190, 34).InWorld(Layers.WorldUi).At(-0.35f, 1.25f),
            WorkerPos).With(pallet);

        static Sprite Part(string tag) => new Sprite().Tagged(tag).With(new LineSkinCmpt()).Sorted(Layers.Line, 10);
    }

    protected override void OnCreate()
    {
        pallet.Entered += Store;
        Listen<int>(MsgType.UPGRADE_TALENT, _ => UpdateCapacity());
        Listen(MsgType.RESET_TALENT, UpdateCapacity);
        Listen<int>(MsgType.LocationRemouldItem, OnLocationRemouldItem);
    }

    void Store(Collider other)
    {
        if (other.Node.Get<BoxObj>() is not { } box)
            return;
        TotalPrice = int.CreateSaturating((long)TotalPrice + box.Price);
        text.Text = TotalPrice.ToString(CultureInfo.InvariantCulture);
        box.Node.Destroy();
        var fits = Boxes.Count < GetCapacity();
        CommandManager.Instance.Execute(new StoreBoxCmd(), new StoredBox(FactoryId, LineId, box.Price, fits), () =>
        {
            if (!fits)
                return;
            Boxes.AddBox(box.Price);
            UpdateCapacity();
        });
    }

    void OnLocationRemouldItem(int id)
    {
        if (id != GlobalConfig.RemouldBoxId || !IsOnScreen || !RemouldInterface.IsNew(id))
            return;
        Log.Info("改造了");
        RemouldInterface.Instance.PointAt(Node);
    }
}
