namespace MokuWorks.MiniGames;

/// <summary>
/// The layouts of the card levels, each layer written from the bottom one up. Layers are centred on each other, so one that is a column
/// and a row smaller lies half a card off. Eight columns and seven rows fit the cloth, above the piles.
/// </summary>
public static class LevelTemps
{
    const string Folder = "Prefabs/SheepCard/LevelTemps/";
    const float ClothMiddleY = 2.1f;
    const float AbovePilesY = 3;
    const float PileX = 1.5f;
    const float PileY = -2.15f;

    /// <summary>Builds a template, detached.</summary>
    public static Node Build(string temp) => App.Current.Templates.Build(Folder + temp);

    [Template(Folder + "Level1")]
    static Node Picnic() => Level(
        pileCount: 0,
        """
        ##.##.##   #..#..#
        ........   .......
        ##.##.##   #..#..#
        ........   .......
        ##.##.##   #..#..#
        """);

    [Template(Folder + "Level2")]
    static Node Heart() => Level(
        pileCount: 0,
        """
        .##.##.   .#..#.   .....
        #######   ######   .###.
        #######   .####.   ..#..
        .#####.   ..##..   .....
        ..###..   ......
        ...#...
        """);

    [Template(Folder + "Level3")]
    static Node Diamond() => Level(
        pileCount: 5,
        """
        ...#...   ..##..   ..#..   ....   ...
        ..###..   .####.   .###.   .##.   .#.
        .#####.   ##..##   ##.##   .##.   ...
        #######   ##..##   .###.   ....
        .#####.   .####.   ..#..
        ..###..   ..##..
        ...#...
        """);

    [Template(Folder + "Level4")]
    static Node Butterfly() => Level(
        pileCount: 6,
        """
        ##....##   ##...##   #....#   #...#   ....
        ###..###   ###.###   ##..##   ..#..   .##.
        ########   ..###..   ..##..   ..#..   ....
        ..####..   ..###..   .#..#.   ..#..
        .######.   .##.##.   ......
        .##..##.   .......
        ........
        """);

    [Template(Folder + "Level5")]
    static Node Castle() => Level(
        pileCount: 8,
        """
        #..##..#   #..#..#   ..##..   ..#..   .##.   .#.
        ##.##.##   #.###.#   #.##.#   .###.   .##.   ...
        .######.   .#####.   .####.   .###.   ....
        .######.   .#...#.   #....#   .....
        ###..###   ##...##   #....#
        ##....##   #.....#
        ##....##
        """);

    [Template(Folder + "Level6")]
    static Node Crown() => Level(
        pileCount: 10,
        """
        #..##..#   ...#...   ..##..   ..#..   .##.   .#.
        #..##..#   #..#..#   #.##.#   .###.   ####   .#.
        ##.##.##   #######   ######   ##.##   .##.
        ########   .#####.   .####.   .###.
        .######.   .#...#.   .#..#.
        .#.##.#.   .#####.
        .######.
        """);

    /// <summary>A level from its layers, drawn side by side, and a pile of some height at each side of the cloth's lower edge.</summary>
    static Node Level(int pileCount, string drawing)
    {
        var rows = drawing.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var layers = Enumerable.Range(0, rows[0].Length).Select(layer =>
            new TileMap(SheepCard.CellSize, layer + 1, [.. rows.Where(row => layer < row.Length).Select(row => row[layer])]).Node);
        return new Node(
            "Level",
            new Node("Grid", [.. layers]).At(0, pileCount > 0 ? AbovePilesY : ClothMiddleY),
            new SheepCardPile(SheepCardPileDirection.Left, pileCount).At(-PileX, PileY),
            new SheepCardPile(SheepCardPileDirection.Right, pileCount).At(PileX, PileY));
    }
}
