using System.Reflection;
using MokuWorks.Framework;

namespace MokuWorks.Dev;

/// <summary>One picture of the gallery.</summary>
public sealed class GalleryEntry(MethodInfo method, GalleryAttribute setup)
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<GalleryEntry> All =>
        from type in typeof(GalleryEntry).Assembly.GetTypes()
        from method in type.GetMethods(Statics)
        from setup in method.GetCustomAttributes<GalleryAttribute>()
        orderby type.Namespace, type.Name
        select new GalleryEntry(method, setup);

    public string Name => method.Name;

    /// <summary>The panel or scene that is shown.</summary>
    public string Subject => Name.Split('_')[0];

    /// <summary>Whether the picture is of the game as players start it, and not of a developer's scene.</summary>
    public bool IsInGame => setup.Scene == SceneNames.LoadingScene;

    /// <summary>Plays a fresh game up to the moment of the picture.</summary>
    public Driver Open()
    {
        var options = new DriverOptions { Scene = setup.Scene };
        Saves.Write(setup.Stage, options, setup.Line == 0 && setup.Prepare is null ? null : Prepare);
        var game = new Driver(options);
        if (setup.StartsInFactory)
            game.WaitForFactory();
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? [] : [game], null);
        game.Wait(setup.Settle);
        return game;
    }

    void Prepare()
    {
        if (setup.Line != 0)
            Saves.ReachLine(setup.Line);
        if (setup.Prepare is { } name)
            (method.DeclaringType?.GetMethod(name, Statics) ?? throw new MissingMethodException(name)).CreateDelegate<Action>()();
    }
}
