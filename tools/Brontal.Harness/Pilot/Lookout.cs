namespace Brontal.Harness;

/// <summary>
/// Watches what can hurt the hero, as a player would: it notices things late, and expects whatever moves to keep going
/// straight. So it is fooled by curves, rebounds and sudden charges, and its win rates say something about people.
/// </summary>
internal sealed class Lookout(GameDriver game)
{
    private const int ReactionTicks = 15;
    private const float ShotRadius = 0.35f;
    private const float BlastRadius = 0.9f;
    private const float TrapRadius = 0.45f;

    /// <summary>A shot that is higher than this is watched for where it will come down.</summary>
    private const float OverHead = 1.6f;

    private readonly List<Threat> threats = [];
    private Dictionary<(int Object, int Flight), Sighting> seen = [];
    private Dictionary<(int Object, int Flight), Sighting> seenBefore = [];

    private readonly record struct Sighting(int First, int Last, Vector3 Place);

    private readonly record struct Threat(Vector3 Place, Vector3 Velocity, float Radius);

    public void Look(IReadOnlyList<GoodsBase> traps)
    {
        threats.Clear();
        (seen, seenBefore) = (seenBefore, seen);
        seen.Clear();
        foreach (var shot in GameLogic.Release.Bullet.InPlay)
            if (!GameLogic.IsSameTeam(shot.m_Entity, game.Hero))
                Watch(shot);
        foreach (var monster in game.Monsters)
            if (monster.position.Y > EntityManager.Ground_Bottom_Y && Track(monster, 0) is { } velocity)
                threats.Add(new(monster.position.WithY(0f), velocity.WithY(0f), monster.GetCollidersSize() + 0.35f));
        foreach (var trap in traps)
            if (trap != null && Track(trap, 0) is { } velocity)
                threats.Add(new(trap.Node.Position.WithY(0f), velocity, TrapRadius));
    }

    /// <summary>How deep the hero would be in harm's way, standing there some seconds from now.</summary>
    public float DangerAt(Vector3 place, float seconds, float heroRadius)
    {
        float danger = 0f;
        foreach (var (from, velocity, radius) in threats)
        {
            float gap = Vector3.Distance(from + velocity * seconds, place) - radius - heroRadius;
            if (gap < 0f)
                danger += 1f - gap;
        }
        return danger;
    }

    private void Watch(BulletBase shot)
    {
        if (Track(shot, shot.bulletids) is not { } velocity)
            return;
        var (place, level) = (shot.Node.Position, velocity.WithY(0f));
        if (place.Y < OverHead)
            threats.Add(new(place.WithY(0f), level, ShotRadius));
        else if (velocity.Y < 0f)
            threats.Add(
                new(place.WithY(0f) + level * MathF.Min(0.5f, place.Y / -velocity.Y), Vector3.Zero, BlastRadius)
            );
    }

    /// <summary>The thing's velocity, once it has been in sight for long enough to react to.</summary>
    private Vector3? Track(Component thing, int flight)
    {
        var (key, place) = ((thing.InstanceId, flight), thing.Node.Position);
        bool known = seenBefore.TryGetValue(key, out var last) && last.Last < Clock.Frame;
        seen[key] = new(known ? last.First : Clock.Frame, Clock.Frame, place);
        return known && Clock.Frame - last.First >= ReactionTicks
            ? (place - last.Place) / ((Clock.Frame - last.Last) * Clock.TickLength)
            : null;
    }
}
