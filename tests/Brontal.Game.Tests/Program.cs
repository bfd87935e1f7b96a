namespace Brontal.Tests;

/// <summary>
/// The test assembly as a program, for the stories that need a process of their own to kill in the middle of its work.
/// The test host never calls it.
/// </summary>
internal static class Program
{
    public static int Main(string[] arguments) =>
        arguments switch
        {
            [TornCommit.Verb, string ledger] => TornCommit.Make(ledger),
            [TornRebuildTests.Verb, string ledger] => TornRebuildTests.Rebuild(ledger),
            _ => 2,
        };
}
