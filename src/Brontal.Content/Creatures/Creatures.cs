using System.Reflection;

namespace Brontal.Content;

/// <summary>Marks a static method that designs the creature of these model ids.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ModelAttribute(params int[] ids) : Attribute
{
    public IReadOnlyList<int> Ids => ids;
}

/// <summary>A creature that is designed when it is first needed, so that the cast costs nothing at start-up.</summary>
public sealed class CastMember(MethodInfo design)
{
    public string Name => design.Name;

    /// <summary>The island or the company that it belongs to.</summary>
    public string Troupe => design.DeclaringType!.Name;

    public Creature Creature => field ??= design.CreateDelegate<Func<Creature>>()();

    public Rig Build() => Creature.Build();
}

/// <summary>
/// The whole cast, by the model ids of the character table: every method marked <see cref="ModelAttribute"/>, in the
/// shared cast or in an island's folder.
/// </summary>
public static class Creatures
{
    public static IReadOnlyDictionary<string, CastMember> All { get; } = Gather();

    /// <summary>Makes everyone's meshes ahead of need, so that no room waits for them. Safe on any thread.</summary>
    public static void Rehearse()
    {
        foreach (var member in All.Values)
            _ = member.Creature.TriangleCount;
    }

    private static SortedDictionary<string, CastMember> Gather()
    {
        SortedDictionary<string, CastMember> cast = new(StringComparer.Ordinal);
        var designs = typeof(Creatures)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            .Where(method => method.IsDefined(typeof(ModelAttribute)));
        foreach (var design in designs)
        {
            var member = new CastMember(design);
            foreach (int id in design.GetCustomAttribute<ModelAttribute>()!.Ids)
                cast.Add(id.ToString(), member);
        }
        return cast;
    }
}
