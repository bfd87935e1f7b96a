namespace Brontal.Server;

// A reply is kept for a repeat of its request. The game sends a request again only until it has its answer, and its
// queue sends one report at a time, oldest first, so a repeat comes under one of the last ids that the account used.
// Older replies are let go, so that neither the ledger nor the work of keeping its copy grows with the runs played.
internal sealed partial class Ledger
{
    /// <summary>
    /// How many of an account's last ids keep their replies: far more than a game draws while one of its requests waits
    /// for an answer, a run's end included, whose id is drawn as the run starts.
    /// </summary>
    public const uint RepliesKept = 256;

    /// <summary>Lets go of the replies to all but the account's last ids; the account, stored after, says how far.</summary>
    public void ForgetOldReplies(Account account)
    {
        if (account.LastTransID <= RepliesKept)
            return;
        uint through = account.LastTransID - RepliesKept;
        if (through <= account.RepliesDroppedThrough)
            return;
        account.RepliesDroppedThrough = through;
        DropReplies(account.Id, through);
    }

    /// <summary>As the ledger opens, for a ledger that kept every reply. A full disk leaves them for the next time.</summary>
    private void ForgetOldReplies()
    {
        try
        {
            bool dropped = InTransaction(() =>
            {
                bool any = false;
                foreach (var (_, _, account) in Accounts().ToList())
                {
                    uint before = account!.RepliesDroppedThrough;
                    ForgetOldReplies(account);
                    if (account.RepliesDroppedThrough == before)
                        continue;
                    Store(account);
                    any = true;
                }
                return any;
            });
            // The file gives back the room that they took, once.
            if (dropped)
                Run("VACUUM");
        }
        catch (Exception fault) when (IsDiskFull(fault))
        {
            Log.Warning($"The ledger's old replies could not be let go: {fault.Message}");
        }
    }
}
