using System.Security.Cryptography;

namespace Brontal.Server;

/// <summary>
/// Turns a request frame into its reply: finds the sender's account, applies the request at most once, and commits
/// before answering. Safe on any thread; requests take turns.
/// </summary>
internal sealed class Dispatcher(Ledger ledger, Rules rules, Func<DateTime> utcNow)
{
    /// <summary>The game shows the player 40 bits of an account's id.</summary>
    private const ulong AccountIdLimit = 1UL << 40;

    private long Now => new DateTimeOffset(utcNow().Ticks, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>As <see cref="Answer(byte[], uint, out uint?)"/>, for a game that has heard of no commit.</summary>
    public byte[] Answer(byte[] frame) => Answer(frame, 0, out _);

    /// <param name="answered">
    /// The game's word: how many of the account's commits the ledger had made when it last answered the game.
    /// </param>
    /// <param name="commits">
    /// How many the ledger has made now, for the game to keep as its word; null where the request did not come under the
    /// id of the device's account, or was refused.
    /// </param>
    /// <param name="heardPass">
    /// With a save handed over: the game's word on where the player stood in each season of the pass, as the ledger
    /// told it (<see cref="HeardPass"/>).
    /// </param>
    /// <param name="heldMail">With a save handed over: the save's word on its letters (<see cref="HeldMail"/>).</param>
    /// <param name="savedTakings">
    /// With a save handed over: the save's word on what the player has taken of the day's offer and ads and of the
    /// ladder (<see cref="SavedTakings"/>).
    /// </param>
    public byte[] Answer(
        byte[] frame,
        uint answered,
        out uint? commits,
        string heardPass = "",
        string savedTakings = "",
        string heldMail = ""
    )
    {
        commits = null;
        try
        {
            var request = Request.Parse(frame);
            var (reply, served) = ledger.InTransaction(() =>
                Apply(request, answered, heardPass, savedTakings, heldMail)
            );
            commits = served?.Commits;
            return reply;
        }
        catch (Refusal refusal)
        {
            return Replies.Status(refusal.Status);
        }
    }

    /// <returns>The reply, and the account if it was served under its own id.</returns>
    private (byte[] Reply, Account? Served) Apply(
        Request request,
        uint answered,
        string heardPass,
        string savedTakings,
        string heldMail
    )
    {
        if (request.Message is CReqRestoreAccount restore)
            return Restore(
                request,
                restore.m_stAccount,
                answered,
                HeardPass.Read(heardPass),
                SavedTakings.Read(savedTakings),
                HeldMail.Read(heldMail)
            );

        var account = FindAccount(request, answered);
        var served = account.Id == request.AccountId ? account : null;
        uint transID = request.TransID;
        if (transID != 0 && ledger.FindReply(account.Id, transID, request.Fingerprint) is { } earlier)
            return (earlier, served);
        // The save from which the account was restored already held what these requests had won and spent, and a
        // request whose reply has been let go was applied then.
        if (account.WasRestoredWith(transID) || account.WasAnsweredLongAgo(transID))
            return (Replies.Status(MSG_RESP_DATA_EXIST), served);

        var teller = new Teller(account, rules, Now);
        byte[] reply = teller.Serve(request.Message);
        teller.Account.LastTransID = Math.Max(account.LastTransID, transID);
        if (transID != 0)
        {
            teller.Account.Commits++;
            ledger.StoreReply(account.Id, transID, request.Fingerprint, reply);
            ledger.ForgetOldReplies(teller.Account);
        }
        ledger.Store(teller.Account);
        return (reply, served is null ? null : teller.Account);
    }

    private Account FindAccount(Request request, uint answered)
    {
        var account = ledger.FindByDevice(request.Device);
        if (request.AccountId == 0)
        {
            if (account is null)
                return Account.Open(NewAccountId(), request.Device, rules, Now);
            // A game that lost its save with its spare has nothing to hand over: the ledger's copy is all there is.
            (account.CopyTakenAt, account.CopyWasCurrent) = (0, false);
            return account;
        }
        if (account?.Id == request.AccountId)
        {
            // The save may know more, and the game is asked to hand it over first.
            Refusal.Unless(!account.AsksForTheSave(answered), MSG_EXPIRED_LOGIN_INFO);
            return account;
        }

        Refusal.Unless(!ledger.Has(request.AccountId), MSG_USER_LOGIN_FAILED);
        // The ledger has lost this account. A new one would wipe the save, so the game is asked to restore it.
        Refusal.Unless(account != null, MSG_EXPIRED_LOGIN_INFO);
        // The device has another: a login may learn of it, and the game then asks the player whether to change.
        Refusal.Unless(request.Message is CUserLoginPacket, MSG_USER_LOGIN_FAILED);
        return account;
    }

    private (byte[] Reply, Account? Served) Restore(
        Request request,
        CRespUserLoginPacket saved,
        uint answered,
        List<HeardPass.Season> heardPass,
        SavedTakings.Word taken,
        HeldMail.Word heldMail
    )
    {
        Refusal.Unless(request.AccountId != 0 && saved.m_nUserRawId == request.AccountId, MSG_ARG_INVALID);
        if (ledger.FindByDevice(request.Device) is { } account)
        {
            if (account.Id != request.AccountId)
                return (Replies.Status(MSG_USER_LOGIN_FAILED), null);
            return account.AsksForTheSave(answered)
                ? Rejoin(account, saved, request.Device, answered, heardPass, taken, heldMail)
                : (Replies.Status(MSG_RESP_DATA_EXIST), account);
        }
        Refusal.Unless(!ledger.Has(request.AccountId), MSG_USER_LOGIN_FAILED);
        var restored = AccountState
            .Restore(saved, request.Device, rules, Now)
            .TakingPass(heardPass, rules)
            .TakingSaved(taken, rules, Now)
            .TakingMail(heldMail, rules, Now);
        restored.Commits = answered;
        ledger.Store(restored);
        return (Replies.Status(), restored);
    }

    /// <summary>
    /// Joins an account that came back from the ledger's last copy, or that the ledger holds as it stood before commits
    /// that the game heard of, with the save: what the save holds is newer if it knows of more, and the rest is the
    /// ledger's. The reply tells the game which it was.
    /// </summary>
    private (byte[] Reply, Account Served) Rejoin(
        Account held,
        CRespUserLoginPacket saved,
        string device,
        uint answered,
        List<HeardPass.Season> heardPass,
        SavedTakings.Word taken,
        HeldMail.Word heldMail
    )
    {
        // A copy that every commit reached holds all that the ledger did. The save may have drawn ids beyond it, but
        // only for requests that the ledger never took: its queue still holds them, and they are applied as they come.
        // A copy that older versions took now and then is judged by the ids alone, as is a save that never heard a count.
        bool saveIsNewer =
            answered > held.Commits
            || (held.CopyTakenAt != 0 && !held.CopyWasCurrent && saved.m_nTransID > held.LastTransID);
        string info =
            held.CopyTakenAt != 0
                ? CReqRestoreAccount.FromCopy(held.CopyTakenAt, saveIsNewer)
                : CReqRestoreAccount.FromOlderLedger;
        var account = saveIsNewer
            ? AccountState.Restore(saved, device, rules, Now).Keeping(held).TakingMail(heldMail, rules, Now)
            : held;
        // The save's gold holds every reward of the pass that the game heard taken, however far the ledger went back.
        // So do the day's offer and ads that the save heard taken, and the rungs that it climbed.
        account.TakingPass(heardPass, rules).TakingSaved(taken, rules, Now);
        (account.CopyTakenAt, account.CopyWasCurrent) = (0, false);
        account.Commits = Math.Max(held.Commits, answered);
        ledger.Store(account);
        return (Replies.Status(info: info), account);
    }

    // Random, so that a save which has outlived its ledger is never taken for a newer account.
    private ulong NewAccountId()
    {
        ulong id;
        do id = BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong))) % AccountIdLimit;
        while (id == 0 || ledger.Has(id));
        return id;
    }
}
