using System.Collections.Concurrent;

namespace U2;

/// <summary>One name generator for each registered prefix. Safe on any thread.</summary>
public sealed class NameGeneratorManager
{
    public const string EquipKey = "Equipkey";

    private readonly ConcurrentDictionary<string, NameGenerator> NameGeneratorMap = [];

    public static NameGeneratorManager Instance { get; } = new();

    public void RegisterNameGenerator(string prefix) => NameGeneratorMap.TryAdd(prefix, new NameGenerator(prefix));

    public void UnregisterNameGenerator(string prefix) => NameGeneratorMap.TryRemove(prefix, out _);

    public NameGenerator? GetNameGenerator(string prefix) => NameGeneratorMap.GetValueOrDefault(prefix);

    /// <summary>The prefix's next name, or the bare prefix if it is not registered.</summary>
    public string Generator(string prefix) => GetNameGenerator(prefix)?.Generate() ?? prefix;
}
