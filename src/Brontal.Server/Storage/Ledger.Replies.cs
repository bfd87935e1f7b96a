namespace Brontal.Server;

// A reply is kept for a repeat of its request, which the game sends only until it has its answer. Its reports do not
// come one at a time nor oldest first: the queue sends all that it holds at once, holds them through a battle, and a
// run's end goes out under the id drawn as the run started, so a request may come long after later ids were applied.
// Only the replies to the last ids that an account applied are kept, so that neither the ledger nor the work of keeping
// its copy grows with the runs played, but the account keeps the ids of those it let go: a repeat of one is refused as
// done, and an id that was never applied is applied however late it comes, unless more gaps lie after it than the
// account keeps. They are counted by the ids applied, not by how far the counter has gone: after a crash the game's
// counter leaps ahead, and the replies that the crash kept from it are asked for under the ids from before the leap.
internal sealed partial class Ledger
{
    /// <summary>
    /// How many of the last ids that an account applied keep their replies, for a repeat of a request whose answer was
    /// lost on the way: far more than a game draws in the meantime.
    /// </summary>
    public const uint RepliesKept = 256;

    /// <summary>
    /// Lets go of the replies to all but the last ids that the account applied, and notes in the account, stored after,
    /// which ids they answered. True if there were any.
    /// </summary>
    public bool ForgetOldReplies(Account account)
    {
        // Ids start at 1, so up to there no more than that many can have replies.
        if (account.LastTransID <= RepliesKept || NewestLetGo(account.Id) is not { } through)
            return false;
        var answered = RepliedIds(account.Id, through);
        if (answered.Count == 0)
            return false;
        foreach (uint id in answered)
            account.RepliesLetGo.Add(id);
        DropReplies(account.Id, through);
        return true;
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
                    if (ForgetOldReplies(account!))
                    {
                        Store(account!);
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

    /// <summary>The highest id whose reply is one too many to keep; null if the account keeps all that it has.</summary>
    private uint? NewestLetGo(ulong accountId) =>
        Run(
            "SELECT DISTINCT trans_id FROM replies WHERE account = $1 ORDER BY trans_id DESC LIMIT 1 OFFSET $2",
            (long)accountId,
            RepliesKept
        )
            is long id
            ? (uint)id
            : null;

    /// <summary>The ids up to <paramref name="transID"/> whose replies the account still has, in order.</summary>
    private List<uint> RepliedIds(ulong accountId, uint transID)
    {
        using var command = Command(
            "SELECT DISTINCT trans_id FROM replies WHERE account = $1 AND trans_id <= $2 ORDER BY trans_id"
        );
        command.Parameters.AddWithValue("$1", (long)accountId);
        command.Parameters.AddWithValue("$2", transID);
        using var reader = command.ExecuteReader();
        List<uint> ids = [];
        while (reader.Read())
            ids.Add((uint)reader.GetInt64(0));
        return ids;
    }
}
