/*
 * Runs a text script against a windowless game and ends with a status that a shell can test. Run
 * builds the driver options from the command line, opens a plain game or one with a prepared save,
 * and hands the script's lines one after another to Play. Play turns a line into one call on the
 * Driver, with Numbers deciding whether the words after the verb are coordinates or text. The
 * first step that throws a PlayException ends the run, and errors that the game has logged by the
 * end fail it as well.
 */
using System.Globalization;

namespace MokuWorks.Dev;

/// <summary>Plays a script, one step a line.</summary>
public static class PlayVerb
{
    const string Steps = "wait SECONDS, tap NAME|TEXT|X Y, drag X Y X Y, wheel PIXELS, type TEXT, key K, "
        + "away SECONDS, restart, shot FILE.png, screen, state";

    /// <summary>Plays one line of a script; empty lines and those that begin with "#" do nothing.</summary>
    public static void Play(Driver game, string line, TextWriter output)
    {
        // Splits only at the first space, so the rest keeps its inner spaces and a tap can name a
        // text of several words.
        var words = line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        if (words[0] is "" or ['#', ..])
            return;

        var rest = words.ElementAtOrDefault(1) ?? "";
        // The arms are tried from the top: "tap 100 200" has two numbers and becomes a point,
        // while "tap Level 2" yields no numbers and is looked up as text. A lone digit gets a "D"
        // in front, because Enum.TryParse would read "5" as the numeric value of a key and not as
        // its name.
        Action step = (words[0], Numbers(rest)) switch
        {
            ("wait", [var seconds]) => () => game.Wait(seconds),
            ("tap", [var x, var y]) => () => game.Tap(new Vector2(x, y)),
            ("tap", _) when rest.Length > 0 => () => game.Tap(rest),
            ("drag", [var x, var y, var toX, var toY]) => () => game.Drag(new Vector2(x, y), new Vector2(toX, toY)),
            ("wheel", [var pixels]) => () => game.Wheel(Screen.Size / 2, pixels),
            ("type", _) => () => game.Type(rest),
            ("key", _) when Enum.TryParse<Key>(rest is [>= '0' and <= '9'] ? "D" + rest : rest, true, out var key) => () => game.Press(key),
            ("away", [var seconds]) => () => game.Away(seconds),
            ("restart", _) => () => game.Restart(),
            ("shot", _) when rest.Length > 0 => () => game.Shot(rest),
            ("screen", _) => () => output.Write(game.Sight.Describe()),
            ("state", _) => () => output.WriteLine(game.SaveText),
            _ => throw new PlayException($"Not a step. The steps are: {Steps}."),
        };
        step();
    }

    [Verb("play", "[--data DIR] [--seed N] [--date ISO] [--stage early|middle|finished] [--line ID] [--scene NAME] FILE|-",
        $"Plays the game without a window; with a stage or a line, from that factory on. Steps: {Steps}.")]
    static int Run(Arguments arguments)
    {
        using var disk = arguments.Option("--data") is { } folder ? new DiskFolder(folder) : null;
        var options = new DriverOptions();
        options = options with
        {
            Files = disk ?? options.Files,
            Seed = arguments.Option<int>("--seed") ?? options.Seed,
            Date = arguments.Option<DateTime>("--date") ?? options.Date,
            Scene = arguments.Option("--scene") ?? options.Scene,
        };
        var (stage, line) = (arguments.Choice<GameStage>("--stage"), arguments.Option<int>("--line"));
        var file = arguments.Rest(atLeast: 1)[0];
        var script = file == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(file);

        // A line without a stage builds on an Early save; a stage without a line passes no
        // preparation.
        using var game = stage is null && line is null
            ? new Driver(options)
            : Driver.InFactory(stage ?? GameStage.Early, line is { } id ? () => Saves.ReachLine(id) : null, options);
        foreach (var (index, step) in script.Index())
        {
            try
            {
                Play(game, step, Console.Out);
            }
            catch (PlayException error)
            {
                // Names the script line counted from one, empty and "#" lines included, so that it
                // matches an editor.
                throw new PlayException($"line {index + 1}, \"{step}\": {error.Message}");
            }
        }
        game.App.Quit();
        // The errors are read after the quit, so those logged while quitting count too.
        return game.Errors.Count == 0 ? 0 : throw new PlayException(string.Join('\n', game.Errors));
    }

    /// <summary>
    /// All or nothing: one word that is no number gives an empty array, as does empty text, so "100
    /// x" never passes for a single number.
    /// </summary>
    static float[] Numbers(string text)
    {
        var numbers = new List<float>();
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!float.TryParse(word, CultureInfo.InvariantCulture, out var number))
                return [];
            numbers.Add(number);
        }
        return [.. numbers];
    }
}
