/*
 * Builds the panel's node tree once, with the level list and the game view as siblings that
 * ShowLevelList and OnEnterGame switch by their Active flags. The back and reward buttons sit
 * beside the two views, so they stay up in both. The rows, labels and tools are fields because the
 * other methods of the panel keep changing them after the layout is done.
 */
using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

// The two views: the path of levels, and the tray under the cloth.
public sealed partial class SheepCardPanel
{
    const float TrayScale = 1.17f;
    const float PathWidth = 520;
    const float PathSway = 42;

    readonly Node levelInfo = new("LevelInfo");
    readonly Node gameInfo = new("GameInfo");
    readonly Node uiBottom = new("Bottom");

    /// <summary>Holds the cards that are in neither row: those that vanish, or fly back to the field.</summary>
    readonly Node looseCards = new("LooseCards");
    internal readonly Button returnBtn = Kit.RoundButton(Icons.Back, Tone.Blue, 84);
    readonly Button rewardInfoBtn = Kit.Entry(Icons.Gift, "奖励");
    readonly Button enterGameBtn = Kit.Button("开始挑战", Tone.Go, SheepCard.Art + "ticket").Sized(340, 104);
    /// <summary>
    /// The title and ticket labels come in pairs, one for each view; SetLevel and UpdateTicketCount
    /// write both of a pair, so the hidden view is up to date when it appears.
    /// </summary>
    readonly Label levelNameText = Kit.Title();
    readonly Label playedLevelText = Kit.Title();
    readonly Label ticketCountText = Kit.Text();
    readonly Label ticketCountText2 = Kit.Small();
    readonly SheepCardOperBtn moveOutBtn = new("moveOut", "移出", "移除卡", "移除道具使用次数+1");
    readonly SheepCardOperBtn revertBtn = new("revert", "撤销", "撤销卡", "撤销道具使用次数+1");
    readonly SheepCardOperBtn shuffleBtn = new("shuffle", "洗牌", "随机卡", "随机道具使用次数+1");

    SheepCardOperBtn[] Tools => [moveOutBtn, revertBtn, shuffleBtn];

    protected override Node Layout() => Kit.Page(
        LevelList(),
        GameView().Hidden(),
        returnBtn.Dock(Side.TopLeft, 24, -36),
        rewardInfoBtn.Dock(Side.TopRight, -24, -36));

    static Image Ribbon(Label title) => new Image("Texture/UI/ribbon").Holding(title.At(0, 5)).Scaled(0.86f).At(0, 588);

    /// <summary>
    /// Stretches a bar over the distance, turns it and centres it between the ends. From (-260,
    /// -42) to (-130, 42) it is about 155 long, turned by about 33 degrees, and sits at (-195, 0).
    /// </summary>
    static Node Link(Vector2 from, Vector2 to) => new Image(SheepCard.Art + "levelBar", ImageFit.Stretch)
        .Sized(Vector2.Distance(from, to), 28)
        .Rotated(float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X)))
        .At((from + to) / 2);

    Node LevelList() => levelInfo.Add(
        Ribbon(Kit.Title("莫库爱消除")),
        new Image(SheepCard.Art + "title").Named("Moku").At(0, 250),
        Kit.Badge(Kit.Small("三张相同的牌就能消除，别让牌盒装满"), Tone.Paper).At(0, 495),
        LevelPath().At(0, -136),
        levelNameText.At(0, -286),
        Kit.Column(enterGameBtn, Kit.Badge(ticketCountText, Tone.Paper)).At(0, -475));

    Node LevelPath()
    {
        var count = SheepCardLevelTable.Instance.Count;
        var (track, levelUIs) = (new Node("Track"), new Node("Levels"));
        for (var level = 1; level <= count; level++)
        {
            // The first level has no level before it, so it gets no bar and its circle receives
            // null.
            var unlockBar = level > 1 ? Link(Spot(level - 1), Spot(level)) : null;
            // Two bars share the spot: a faded one that marks the way, and the one handed to the
            // level's circle.
            if (unlockBar is not null)
                track.Add(Link(Spot(level - 1), Spot(level)).Faded(0.25f), unlockBar);
            levelUIs.Add(new SheepCardLevelCircleUI(level, this, unlockBar).At(Spot(level)));
        }
        return new Node("Path", track, levelUIs);

        // Spreads the levels evenly from -260 to 260 and sways odd ones down, even ones up. Of
        // five levels, the second stands at (-130, 42) and the third at (0, -42). Math.Max avoids
        // dividing by zero when there is a single level, which then stands at -260.
        Vector2 Spot(int level) => new(PathWidth * ((level - 1f) / Math.Max(1, count - 1) - 0.5f), level % 2 == 0 ? PathSway : -PathSway);
    }

    Node GameView()
    {
        var tray = new Node(
            "Tray",
            new Image(SheepCard.Art + "box"),
            Kit.Row([.. Tools.Select(tool => tool.Node)]).At(0, -140),
            spareArea.At(0, 124),
            cardBox.At(0, 5),
            looseCards);
        // TrayScale belongs to the tray, because SetSceneCard scales uiBottom to suit the screen;
        // the two scales multiply.
        return gameInfo.Add(
            Ribbon(playedLevelText),
            Kit.Badge(ticketCountText2, Tone.Paper).At(0, 495),
            uiBottom.Add(tray.Scaled(TrayScale)).At(0, -468));
    }
}
