using System.Text.Json;

namespace Brontal.Tools;

/// <summary>One of the things that <c>./dev.sh</c> can do. Every class that implements this is offered.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>The verb's options and what it does, on one line.</summary>
    string Usage { get; }

    VerbResult Run(Arguments arguments);
}

/// <param name="Figures">Printed as one JSON object, the last line of the output.</param>
public sealed record VerbResult(bool Succeeded, object Figures);

internal static class Program
{
    private static int Main(string[] args)
    {
        var verbs = typeof(Program)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IVerb)))
            .Select(type => (IVerb)Activator.CreateInstance(type)!)
            .OrderBy(verb => verb.Name)
            .ToList();
        try
        {
            var verb =
                verbs.Find(candidate => candidate.Name == args.FirstOrDefault())
                ?? throw new UsageException("name one of these verbs");
            var result = verb.Run(new Arguments(args[1..]));
            Console.WriteLine(JsonSerializer.Serialize(result.Figures));
            return result.Succeeded ? 0 : 1;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"dev.sh: {mistake.Message}");
            foreach (var verb in verbs)
                Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
            return 2;
        }
    }
}
