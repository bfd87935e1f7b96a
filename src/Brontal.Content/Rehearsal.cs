namespace Brontal.Content;

/// <summary>Does on another thread, ahead of need, what would otherwise stall the game the first time.</summary>
public static class Rehearsal
{
    public static void Begin() => Task.Run(Creatures.Rehearse);
}
