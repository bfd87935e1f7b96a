/*
 * Parses a command line by removal: each successful lookup takes what it matched out of a private
 * list, so whatever is left when End runs was never asked for, or was given once too often, and is
 * refused with a UsageException.
 */
namespace Brontal.Tools;

public sealed class UsageException(string message) : Exception(message);

/// <summary>A verb's command line. Take the options first, then any plain word, then call <see cref="End"/>.</summary>
public sealed class Arguments(IEnumerable<string> arguments)
{
    private readonly List<string> left = [.. arguments];

    public bool Flag(string name) => left.Remove(name);

    public string? Option(string name)
    {
        int at = left.IndexOf(name);
        if (at < 0)
            return null;
        if (at == left.Count - 1)
            throw new UsageException($"{name} needs a value");
        // The value is taken as it stands, even with a leading dash: "--offset -5" gives "-5".
        string value = left[at + 1];
        left.RemoveRange(at, 2);
        return value;
    }

    public string Required(string name) => Option(name) ?? throw new UsageException($"{name} is required");

    public int? Number(string name) =>
        Option(name) is not { } text ? null
        : int.TryParse(text, out int value) ? value
        : throw new UsageException($"{name} needs a whole number, not \"{text}\"");

    public string? Word()
    {
        // With "--seed 5 build" still whole, this would find "5"; once Option has taken the pair,
        // it finds "build".
        string? word = left.Find(argument => !argument.StartsWith('-'));
        if (word != null)
            left.Remove(word);
        return word;
    }

    /// <summary>Refuses whatever the verb did not ask for.</summary>
    public void End()
    {
        if (left.Count > 0)
            throw new UsageException($"unknown argument \"{left[0]}\"");
    }
}
