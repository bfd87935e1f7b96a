namespace Brontal.Server;

/// <summary>
/// A commit that the ledger did not make, since it would have changed the ledger without its last good copy: nothing
/// was applied, and the game keeps the request for later.
/// </summary>
/// <param name="noRoom">
/// True where the disk has no room for the copy; false where it refuses to write it for another reason, such as a
/// read-only disk or a copy that this user may not write, which the player must put right.
/// </param>
internal sealed class CopyRefusedException(string message, bool noRoom, Exception cause) : Exception(message, cause)
{
    public bool NoRoom { get; } = noRoom;
}
