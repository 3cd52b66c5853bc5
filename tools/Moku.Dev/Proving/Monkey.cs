using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;

namespace MokuWorks.Dev;

/// <summary>Plays at random, and checks that no wallet goes negative and that every screen has a way back to a factory.</summary>
public sealed class Monkey(Driver game, int seed)
{
    const int StepsBetweenEscapes = 500;
    const int EscapeTries = 400;
    const int StepsBetweenDrawings = 200;

    // Looking for covered texts costs little, and a screen drawn once in a while is most often under a popup.
    const int StepsBetweenCoverChecks = 20;
    const int MostRummagingTaps = 40;
    const int MostSensibleMoves = 60;
    const double LongestAbsenceSeconds = 3 * 24 * 3600;
    const int NearDays = 120;
    const int FarDays = 100 * 365;

    readonly Random random = new(seed);
    readonly DateTime start = game.Now;
    readonly Curiosity curiosity = new(game, seed);

    /// <summary>The names of the panels and scenes that have been on screen.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>Hears of each text that stays covered on a screen that is drawn, when set.</summary>
    public Action<string>? OnCovered { get; init; }

    bool IsHome => game.IsOpen(UINames.MainPanel) && !UIManager.Instance.HavePupupUIShow() && !game.IsOpen(UINames.CutScreenPanel)
        && Time.Scale > 0 && game.Sight.PointOf(game.Find<MainPanel>().Node) is not null;

    /// <summary>Plays some steps; whatever goes wrong is added to the driver's errors, and told with its step.</summary>
    public void Play(int steps, Action<int, string>? onError = null)
    {
        game.ToleratesErrors = true;
        Look();
        for (var step = 1; step <= steps; step++)
        {
            var known = game.Errors.Count;
            Act();
            Look();
            if (step % StepsBetweenDrawings == 0)
                Draw();
            else if (step % StepsBetweenCoverChecks == 0)
                TellCovered();
            if (step % StepsBetweenEscapes == 0 || step == steps)
            {
                Escape();
                // The factory's own screen, which the way back has just reached.
                TellCovered();
            }
            foreach (var error in game.Errors.Skip(known))
                onError?.Invoke(step, error);
        }
    }

    void Act()
    {
        switch (random.Next(1000))
        {
            case < 600 when game.App.Scenes.Current == SceneNames.SheepCardScene && !UIManager.Instance.HavePupupUIShow():
                Rummage();
                break;
            case < 660:
                Use(curiosity.Choose());
                break;
            case < 710:
                Hammer(curiosity.Choose()?.Point ?? AnyPoint());
                break;
            case < 760:
                game.Tap(AnyPoint());
                break;
            case < 780:
                Rummage();
                break;
            case < 870:
                game.Drag(AnyPoint(), AnyPoint());
                break;
            case < 890:
                game.Wheel(AnyPoint(), random.Next(-600, 600));
                break;
            case < 900:
                game.Type($"{random.Next()}");
                break;
            case < 983:
                game.Wait(random.NextDouble() * 2);
                break;
            case < 993:
                PlaySensibly();
                break;
            case < 997:
                game.Away(AnyAbsence());
                break;
            case < 998:
                SetClock();
                break;
            default:
                Restart(AnyAbsence(), kill: random.Next(2) == 0);
                break;
        }
        if (game.App.IsQuitRequested)
            game.Restart();
    }

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    // Seconds, minutes, hours and days are about equally likely.
    double AnyAbsence() => Math.Pow(LongestAbsenceSeconds, random.NextDouble());

    void Use((PointerTarget Target, Vector2 Point)? control)
    {
        if (control is ({ HandlesDrag: true }, var grip))
            game.Drag(grip, AnyPoint());
        else
            game.Tap(control?.Point ?? AnyPoint());
        game.Step(random.Next(20));
    }

    // A double click must not pay twice, nor open or close anything twice.
    void Hammer(Vector2 point)
    {
        for (var taps = random.Next(2, 6); taps > 0; taps--)
            game.Tap(point);
    }

    // What is played by position, such as the cards, has no controls to choose from.
    void Rummage()
    {
        for (var taps = random.Next(MostRummagingTaps); taps > 0; taps--)
        {
            game.Tap(Screen.Size / 4 + AnyPoint() / 2);
            game.Step(random.Next(10));
        }
    }

    // Mostly to the seasons around the start, in which the festivals lie.
    void SetClock()
    {
        var reach = random.Next(4) == 0 ? FarDays : NearDays;
        game.Now = start.AddDays((random.NextDouble() * 2 - 1) * reach);
    }

    // Chance alone hardly ever finishes a line or serves a request, and would never see what comes after them.
    void PlaySensibly()
    {
        if (MainPanel.Shown is not null && !game.IsOpen(UINames.CutScreenPanel))
            new Autoplayer(game).Dabble(random.Next(MostSensibleMoves), Look);
    }

    void Restart(double closedSeconds, bool kill)
    {
        var owned = kill || !GameManager.Instance.IsInitedModel ? (int?)null : UserModel.Instance.Diamond;
        game.Restart(closedSeconds, kill);

        // Half the time the loading screen is played with too.
        if (owned is null || random.Next(2) == 0)
            return;
        game.WaitUntil(() => GameManager.Instance.IsInitedModel);
        if (UserModel.Instance.Diamond < owned)
            game.Errors.Add($"Of {owned} diamonds, {UserModel.Instance.Diamond} are left after a restart.");
    }

    void Escape()
    {
        for (var tries = 0; !IsHome; tries++)
        {
            if (tries == EscapeTries)
            {
                game.Errors.Add("There is no way out of:\n" + game.Sight.Describe());
                game.Restart();
                return;
            }
            var sight = game.Sight;
            var controls = sight.Controls.ToArray();
            random.Shuffle(controls);
            var wantsClose = tries % 2 == 0;
            var way = sight.Reachable(controls.OrderByDescending(target => wantsClose && target.Node.Name == "Close")).FirstOrDefault();
            Use(way.Target is null ? null : way);
            game.Wait(0.3);
            Look();
        }
    }

    void Draw()
    {
        game.Capture().Dispose();
        TellCovered();
    }

    void TellCovered()
    {
        if (OnCovered is not null && !game.App.IsQuitRequested)
            ScreenCheck.LastingCoverings(game).ForEach(covering => OnCovered(covering.ToString()));
    }

    void Look()
    {
        CountHands();
        Seen.Add(game.App.Scenes.Current ?? "");
        Seen.UnionWith(UIManager.Instance.OpenPanels.Select(panel => panel.Name));
        if (GameManager.Instance.IsInitedModel)
            game.Errors.AddRange(Wallets(GameManager.Instance.SaveFileData)
                .Where(wallet => wallet.Amount < 0)
                .Select(wallet => $"The wallet of {wallet.Name} is negative."));
    }

    // One hand at a time; a hint that gives way to another does so in the frame after the other came.
    void CountHands()
    {
        if (game.App.IsQuitRequested || game.Sight.Hands.Count() < 2)
            return;
        game.Step();
        var hands = game.Sight.HandNodes.ToList();
        if (hands.Count > 1)
            game.Errors.Add($"{hands.Count} hands at once, {string.Join(", ", hands.Select(Owner))}:\n{game.Sight.Describe()}");
    }

    // The hint's owner, which names it better than its picture does.
    static string Owner(Node hand)
    {
        for (var node = hand; node is not null; node = node.Parent)
            if (node.Components.FirstOrDefault(component => component.GetType().Assembly != typeof(Node).Assembly) is { } owner)
                return $"{owner.GetType().Name} at {Screen.FlipY(hand.ScreenPosition)}";
        return $"{hand} at {Screen.FlipY(hand.ScreenPosition)}";
    }

    static IEnumerable<(string Name, long Amount)> Wallets(SaveFileData save) =>
    [
        ("diamonds", save.User.diamond),
        ("gold", save.User.gold),
        ("talent points", save.Talent.Point),
        ("remould tickets", save.Remould.Ticket),
        ("fitness tokens", save.FitnessRoom.token),
        ("shovels", save.Treasure.treasureToken),
        ("sale tickets", save.Activity1.SaleTicket),
        ("card tickets", save.SheepCard.ticket),
        ("firecrackers", save.SpringFestivalActivity.FirecrackerCount),
        .. save.User.tokens.Values.Select(count => ("festival tokens", (long)count)),
        .. save.Factory.FactoryData.Values.SelectMany(factory => factory.data.Values).Select(line => ("a line", (long)line.gold)),
        .. save.FbFactory.lines.Values.Select(line => ("an extra factory", (long)line.gold)),
    ];
}
