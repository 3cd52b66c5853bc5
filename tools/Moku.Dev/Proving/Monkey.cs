namespace MokuWorks.Dev;

/// <summary>Plays at random, and checks that no wallet goes negative and that every screen has a way back to a factory.</summary>
public sealed class Monkey(Driver game, int seed)
{
    const int StepsBetweenEscapes = 250;
    const int EscapeTries = 400;

    readonly Random random = new(seed);

    bool IsHome => game.IsOpen(UINames.MainPanel) && !UIManager.Instance.HavePupupUIShow() && !game.IsOpen(UINames.CutScreenPanel)
        && Time.Scale > 0 && game.Sight.PointOf(game.Find<MainPanel>().Node) is not null;

    /// <summary>Plays some steps; whatever goes wrong is added to the driver's errors, and told with its step.</summary>
    public void Play(int steps, Action<int, string>? onError = null)
    {
        game.ToleratesErrors = true;
        for (var step = 1; step <= steps; step++)
        {
            var known = game.Errors.Count;
            Act();
            CheckWallets();
            if (step % StepsBetweenEscapes == 0)
                Escape();
            foreach (var error in game.Errors.Skip(known))
                onError?.Invoke(step, error);
        }
    }

    [Verb("monkey", "[--seed N] [--steps N] [--data DIR] [--stage early|middle|finished]", "Taps, drags, waits, goes away and restarts at random.")]
    static int Run(Arguments arguments)
    {
        using var disk = arguments.Option("--data") is { } folder ? new DiskFolder(folder) : null;
        var options = new DriverOptions { Files = disk ?? (IDataFolder)new MemoryFolder(), Seed = arguments.Option<int>("--seed") ?? 1 };
        var steps = arguments.Option<int>("--steps") ?? 2000;
        Saves.Write(arguments.Choice<GameStage>("--stage") ?? GameStage.New, options);
        arguments.Rest();

        using var game = new Driver(options);
        var told = new HashSet<string>();
        new Monkey(game, options.Seed).Play(steps, (step, error) =>
        {
            if (told.Add(error))
                Console.Error.WriteLine($"step {step}: {error}");
        });
        game.App.Quit();
        Console.WriteLine($"{steps} steps, {game.Errors.Count} errors");
        return game.Errors.Count == 0 ? 0 : 1;
    }

    void Act()
    {
        switch (random.Next(1000))
        {
            case < 620:
                UseAnyControl();
                break;
            case < 700:
                game.Tap(AnyPoint());
                break;
            case < 790:
                game.Drag(AnyPoint(), AnyPoint());
                break;
            case < 810:
                game.Wheel(AnyPoint(), random.Next(-600, 600));
                break;
            case < 820:
                game.Type($"{random.Next()}");
                break;
            case < 993:
                game.Wait(random.NextDouble() * 2);
                break;
            case < 998:
                game.Away(Math.Pow(10, random.NextDouble() * 5));
                break;
            default:
                game.Restart(Math.Pow(10, random.NextDouble() * 5), kill: random.Next(2) == 0);
                break;
        }
        if (game.App.IsQuitRequested)
            game.Restart();
    }

    Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    void UseAnyControl(Func<PointerTarget, bool>? preferred = null)
    {
        var sight = game.Sight;
        var controls = sight.Controls.ToArray();
        random.Shuffle(controls);
        var (target, point) = sight.Reachable(preferred is null ? controls : controls.OrderByDescending(preferred)).FirstOrDefault();
        if (target is { HandlesDrag: true })
            game.Drag(point, AnyPoint());
        else if (target is not null)
            game.Tap(point);
        game.Step(random.Next(20));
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
            UseAnyControl(tries % 2 == 0 ? target => target.Node.Name == "Close" : null);
            game.Wait(0.3);
        }
    }

    void CheckWallets()
    {
        if (!GameManager.Instance.IsInitedModel)
            return;

        var save = GameManager.Instance.SaveFileData;
        var lines = save.Factory.FactoryData.Values.SelectMany(factory => factory.data.Values).Concat(save.FbFactory.lines.Values);
        if (save.User.diamond < 0 || save.User.gold < 0 || save.User.tokens.Values.Any(count => count < 0) || lines.Any(line => line.gold < 0))
            game.Errors.Add("A wallet is negative.");
    }
}
