using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

/// <summary>The pictures that are a line's own, and the scenery made from them.</summary>
public readonly record struct LineArt(int LineId)
{
    /// <summary>In pixels, rails included.</summary>
    public const float BeltWidth = 110;

    const int PropCount = 3;

    public string Wall => Path("wall");
    public string Floor => Path("floor");
    public string Source => Path("source");
    public string Hat => Path("hat");

    /// <summary>The bench of the line's nth processing station, from 1.</summary>
    public string Machine(int station) => Path($"machine{station}");

    /// <summary>The tool of the nth processing station; 0 is the material station.</summary>
    public string Tool(int station) => Path($"tool{station}");

    /// <summary>One of the floor decorations, which take turns.</summary>
    public string Prop(int turn) => Path($"prop{turn % PropCount + 1}");

    /// <summary>A product on display, smaller than on the belt.</summary>
    public static Sprite Piece(int productId) => new Sprite(ProductCreator.Instance.GetPicturePath(productId)).Scaled(0.62f);

    /// <summary>A pallet heaped with a product, standing on its node.</summary>
    public static Node Stock(int productId)
    {
        Node At(float x, float y) => Piece(productId).At(x, y);
        var pallet = new Sprite().Tagged("Line_Storage").With(new LineSkinCmpt()).Scaled(0.7f, 0.55f).At(0, 0.28f);
        return new Node(nameof(Stock), pallet, At(-0.19f, 0.68f), At(0.19f, 0.68f), At(-0.35f, 0.42f), At(0.35f, 0.42f), At(0, 0.4f));
    }

    string Path(string name) => $"Texture/Line/{LineId}/{name}";
}
