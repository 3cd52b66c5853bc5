/*
 * Plays the film inside AdvertScreen. Layout builds the scene from the line's own art, and
 * OnCreate starts the star's tweens and sets the first frame. After that OnUpdate moves everything
 * on the belt from one running distance, travelled, using unscaled time so that a paused game
 * doesn't stop it. Each item's picture follows from its position alone, so no item keeps a state
 * of its own.
 */
using MokuWorks.Factory;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>A little film in real time: goods ride past a line's Mokus and turn into the product that is cheered above them.</summary>
sealed class Commercial(LineTableItem line) : Component
{
    const int GoodsOnBelt = 5;
    const float BeltY = -330;
    const float BeltLength = 900;
    const float BeltSpeed = 190;
    const float CrewSpan = 690;
    const float StarY = 190;

    readonly string art = $"Texture/Line/{line.Id}/";
    readonly Image belt = new($"Texture/Res/{line.Skin}/heng", ImageFit.Tile);
    readonly Image[] goods = [.. Enumerable.Range(0, GoodsOnBelt).Select(_ => Kit.Icon(null, 96))];
    /// <summary>
    /// One picture for the raw material and one for each station's output, so the length is
    /// CrewSize + 1 and the index CrewSize is valid.
    /// </summary>
    readonly Picture?[] stages = [.. ProductsOf(line).Select(id => Picture.At(PictureOf(id)))];
    readonly Image star = Kit.Icon(PictureOf(ProductsOf(line)[^1]), 280);
    float travelled;

    int CrewSize => line.ProcessStation.Length;

    protected override Node Layout() => Kit.Page(
        new Image(art + "floor", ImageFit.Tile).Fill(),
        new Image(art + "wall").Dock(Side.Top),
        Kit.Icon(Icons.Glow, 640).At(0, StarY),
        Kit.Rays(700).At(0, StarY),
        star.At(0, StarY),
        Actor("Rigs/CheerMoku", "make").Scaled(1.3f).At(-255, 30),
        Actor("Rigs/CheerMoku", "make").Scaled(-1.3f, 1.3f).At(255, 30),
        new Image("Texture/UI/ribbon").Holding(Kit.Title(ProductTable.Instance[ProductsOf(line)[^1]].Name).At(0, 5)).At(0, 450),
        Kit.Bubble(Kit.Text("莫库用心做，件件都喜欢！")).At(0, -40),
        new Node("Crew", [.. Enumerable.Range(0, CrewSize).Select(Worker)]),
        belt.Sized(BeltLength, 110).At(0, BeltY),
        new Node("Goods", [.. goods.Select(item => item.At(0, BeltY + 12).Node)]));

    protected override void OnCreate()
    {
        star.Scaled(0).ScaleTo(1, 0.6f).Eased(Ease.OutBack).InRealTime();
        star.Rotated(-6).RotateTo(6, 0.7f).Yoyo().InRealTime();
        // Gives the goods their places and pictures at once; until then they have no picture and
        // share one spot.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        travelled += BeltSpeed * Time.UnscaledDelta;
        belt.Offset = new Vector2(travelled, 0);
        for (var i = 0; i < goods.Length; i++)
        {
            // Goods ride 900 / 5 = 180 apart, and the remainder brings each one back from x = 450
            // to -450.
            var x = (travelled + i * BeltLength / GoodsOnBelt) % BeltLength - BeltLength / 2;
            // Counts the workers whose centre the item has reached. With a crew of 3 the centres
            // are -230, 0 and 230: x = -230 gives (-1/3 + 1/2) * 3 + 0.5 = 1, the first output.
            var workersPassed = (int)MathF.Floor((x / CrewSpan + 0.5f) * CrewSize + 0.5f);
            // The belt is longer than the crew's span, so the count can leave the range at both
            // ends: with 5 workers it runs from -1 to 6.
            goods[i].Picture = stages[Math.Clamp(workersPassed, 0, CrewSize)];
            goods[i].Node.LocalX = x;
        }
    }

    static int[] ProductsOf(LineTableItem line) =>
    [
        MaterialStationTable.Instance[line.MaterialStation].ProductId,
        .. line.ProcessStation.Select(id => ProcessStationTable.Instance[id].Output),
    ];

    static string PictureOf(int productId) => "Texture/Product/" + ProductCreator.Instance.GetFileName(productId);

    static Rig Actor(string rig, string animation) => new(rig, animation) { IsRealTime = true };

    Node Worker(int index)
    {
        var worker = Actor("Rigs/Moku", "make");
        worker.SetSlot("hat", Picture.At(art + "hat"));
        worker.SetSlot("tool", Picture.At($"{art}tool{index + 1}"));
        // Staggers the crew, so that they don't all move in step.
        worker.Advance(index * 0.25f);
        return worker.Scaled(1.3f).At(((index + 0.5f) / CrewSize - 0.5f) * CrewSpan, BeltY + 40);
    }
}
