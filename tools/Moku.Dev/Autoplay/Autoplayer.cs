using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;

namespace MokuWorks.Dev;

/// <summary>
/// Plays the game through as an attentive player would. It reads the models to decide, but changes them only by taps and drags.
/// </summary>
public sealed class Autoplayer
{
    const double IdleSeconds = 1;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    // Errands are begun just after a purchase or a claim, when there is a wait ahead anyway.
    static readonly TimeSpan ErrandWindow = TimeSpan.FromSeconds(8);

    readonly Driver game;
    readonly Hands hands;
    readonly Responder responder;
    readonly Traveller traveller;
    readonly RoomVisit rooms;
    readonly Errands errands;
    readonly DateTime factoryAppeared;

    /// <summary>Plays a freshly launched game up to its factory, reading the comic on the way.</summary>
    public Autoplayer(Driver game, bool watchesAdverts = false)
    {
        this.game = game;
        hands = new Hands(game);
        ReadComic();
        factoryAppeared = game.Now;
        responder = new Responder(game, hands, watchesAdverts);
        traveller = new Traveller(game, hands);
        rooms = new RoomVisit(game, hands);
        errands = new Errands(game, hands, watchesAdverts);
    }

    public FeatureWatch Features { get; } = new();

    /// <summary>The time from the factory's appearing to the first truck's pay.</summary>
    public TimeSpan? FirstSale { get; private set; }

    public static IEnumerable<int> MainLines => Saves.MainLines.Select(each => each.Line);

    /// <summary>Plays line after line until one is finished, and gives each as it ends. A stall throws.</summary>
    public IEnumerable<LinePace> PlayUntil(int goal)
    {
        errands.SavesDiamonds = FbFactoryModel.IsFb(goal);
        while (!IsFinished(goal))
            yield return Play(NextLine(goal));
    }

    /// <summary>Makes some moves on the first open line that is unfinished, if there is one, and stops wherever the last one ends.</summary>
    public void Dabble(int moves, Action afterEach)
    {
        if (MainLines.Concat(GlobalConfig.FbFactoryIds.Where(IsOpen)).FirstOrDefault(each => !IsFinished(each)) is not (> 0 and var line))
            return;
        var foreman = new Foreman(game, hands, new Shop(line), line, spendsSpareDiamonds: true);
        for (var move = 0; move < moves && !IsFinished(line); move++)
        {
            Move(line, foreman, hasTimeToSpare: true);
            afterEach();
        }
    }

    public static bool IsFinished(int line) => FactoryModel.Instance.IsMissionComplete(FactoryTable.Instance.GetFactoryId(line), line);

    // An extra factory is played as soon as it opens. Until then the main lines come first, and the other extra factories after them.
    static int NextLine(int goal)
    {
        if (FbFactoryModel.IsFb(goal) && IsOpen(goal))
            return goal;
        return MainLines.Concat(GlobalConfig.FbFactoryIds.Where(IsOpen)).FirstOrDefault(line => !IsFinished(line)) is not 0 and var next
            ? next
            : throw new PlayException($"Stalled: nothing is left to play, and {goal} is still closed.");
    }

    static bool IsOpen(int extra) =>
        FbFactoryModel.Instance.IsUnlock(extra) || FbFactoryUnlockCmd.CheckCondition(extra) == CmdCode.Success;

    void ReadComic()
    {
        game.WaitUntil(() => game.App.Scenes.Current != SceneNames.LoadingScene);
        var deadline = game.Now + Patience;
        while (game.App.Scenes.Current == SceneNames.GuideStoryScene && game.Now < deadline)
            hands.Tap(Screen.Size / 2);
        game.WaitUntil(() => MainPanel.Shown is not null);
    }

    LinePace Play(int line)
    {
        var shop = new Shop(line);
        var foreman = new Foreman(game, hands, shop, line, spendsSpareDiamonds: !errands.SavesDiamonds);
        var (start, lastGain, gains, longestWait) = (game.Now, game.Now, 0, TimeSpan.Zero);
        while (!IsFinished(line))
        {
            Move(line, foreman, hasTimeToSpare: game.Now - lastGain < ErrandWindow);
            Observe(line);
            var wait = game.Now - lastGain;
            if (wait > Patience)
                throw new PlayException($"Stalled on line {line}: no gain in {Patience.Minutes} minutes.\n{game.Sight.Describe()}");
            longestWait = wait > longestWait ? wait : longestWait;
            if (shop.Bought + shop.ClaimedTasks is var count && count != gains)
                (gains, lastGain) = (count, game.Now);
        }
        Features.LookAtHud(line);
        var user = UserModel.Instance;
        return new LinePace(line, game.Now - start, longestWait, user.Diamond, foreman.WasShortOfDiamonds, user.BusinessLv);
    }

    void Move(int line, Foreman foreman, bool hasTimeToSpare)
    {
        var hasMoved = responder.Respond() || rooms.Move() || traveller.Hunt()
            || (Traveller.IsAt(line) ? foreman.Work() || (hasTimeToSpare && errands.RunNext()) : traveller.HeadFor(line));
        if (!hasMoved)
            game.Wait(IdleSeconds);
    }

    void Observe(int line)
    {
        Features.LookAtPopup(line);
        if (RecordModel.Instance.GoldEarnBySell > 0)
            FirstSale ??= game.Now - factoryAppeared;
    }
}
