/*
 * Finds the verbs by reflection, picks the one that the first argument names and runs it with the
 * remaining arguments. The exit code is the verb's own, 2 for wrong usage, or 1 for a failure in
 * play or with files.
 */
using System.Reflection;

namespace MokuWorks.Dev;

/// <summary>Runs the verb that the command line names.</summary>
static class Program
{
    static int Main(string[] args)
    {
        var verbs = typeof(Program).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .SelectMany(method => method.GetCustomAttributes<VerbAttribute>().Select(verb => (Verb: verb, Method: method)))
            .OrderBy(each => each.Verb.Name)
            .ToList();

        // Without arguments the name is null and Find yields a pair of nulls, which the pattern
        // rejects, so the list of verbs is printed.
        if (verbs.Find(each => each.Verb.Name == args.FirstOrDefault()) is not ({ } chosen, { } run))
        {
            foreach (var (verb, _) in verbs)
                Console.Error.WriteLine($"./dev.sh {verb.Name} {verb.Usage}\n    {verb.Summary}");
            return 2;
        }

        try
        {
            // Calling through a delegate lets the verb's exceptions arrive unwrapped, so the
            // catches below can match them. The method must take Arguments and return int.
            return run.CreateDelegate<Func<Arguments, int>>()(new Arguments(args[1..]));
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\nusage: ./dev.sh {chosen.Name} {chosen.Usage}");
            return 2;
        }
        catch (Exception error) when (error is PlayException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
