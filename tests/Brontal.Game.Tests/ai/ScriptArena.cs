namespace Brontal.Tests;

/// <summary>What the stories of the creatures' scripts share: a quiet first room, and shots' headings in whole degrees.</summary>
internal static class ScriptArena
{
    /// <summary>The first room, with a hero who neither shoots nor can be hurt, standing on that cell.</summary>
    public static Arena Quiet(GameDriver game, int column = 5, int row = 9)
    {
        var arena = game.StartArena();
        arena.Disarm();
        arena.Protect();
        arena.MoveHero(column, row);
        return arena;
    }

    /// <summary>A heading in whole degrees, from 0 up to 359.</summary>
    public static int Round(float degrees) => (Maths.RoundToInt(degrees) % 360 + 360) % 360;

    /// <summary>Headings in whole degrees, in order, to compare a volley's with those it should have.</summary>
    public static List<int> Headings(params int[] degrees) => [.. degrees.Select(degree => Round(degree)).Order()];

    public static List<int> Headings(IEnumerable<ShotLog.Shot> shots) =>
        [.. shots.Select(shot => Round(shot.Heading)).Order()];
}
