using System.Runtime.InteropServices;

namespace Brontal.Engine;

/// <summary>
/// Tells whose a file or folder is. A copy of the game started with more rights than a folder's owner, as the system's
/// administrator, would make that user's files its own, or write through links that he planted there. Only Linux is
/// asked; elsewhere every name is the user's own.
/// </summary>
public static class FileOwner
{
    private const uint AskOwner = 0x8;

    /// <summary>Where the owner stands in the system's answer, which is laid out alike on every processor.</summary>
    private const int OwnerOffset = 20;

    /// <summary>True if the name, after its links, belongs to a user other than the one whose rights this process has.</summary>
    public static bool IsAnotherUsers(string path) =>
        FileKind.Ask(path, AskOwner) is { } answer && BitConverter.ToUInt32(answer, OwnerOffset) != geteuid();

    // Marshalled by the runtime: code generated for the call would stand outside the engine's folders.
    [DllImport("libc")]
    private static extern uint geteuid();
}
