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

    public byte[] Answer(byte[] frame)
    {
        try
        {
            var request = Request.Parse(frame);
            return ledger.InTransaction(() => Apply(request));
        }
        catch (Refusal refusal)
        {
            return Replies.Status(refusal.Status);
        }
    }

    private byte[] Apply(Request request)
    {
        if (request.Message is CReqRestoreAccount restore)
            return Restore(request, restore.m_stAccount);

        var account = FindAccount(request);
        uint transID = request.TransID;
        if (transID != 0 && ledger.FindReply(account.Id, transID, request.Fingerprint) is { } earlier)
            return earlier;
        // The save from which the account was restored already held what these requests had won and spent, and a
        // request whose reply has been let go was applied then.
        if (account.WasRestoredWith(transID) || account.WasAnsweredLongAgo(transID))
            return Replies.Status(MSG_RESP_DATA_EXIST);

        var teller = new Teller(account, rules, Now);
        byte[] reply = teller.Serve(request.Message);
        teller.Account.LastTransID = Math.Max(account.LastTransID, transID);
        if (transID != 0)
        {
            ledger.StoreReply(account.Id, transID, request.Fingerprint, reply);
            ledger.ForgetOldReplies(teller.Account);
        }
        ledger.Store(teller.Account);
        return reply;
    }

    private Account FindAccount(Request request)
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
            // Back from the ledger's last copy: the save may know more, and the game is asked to hand it over first.
            Refusal.Unless(account.CopyTakenAt == 0, MSG_EXPIRED_LOGIN_INFO);
            return account;
        }

        Refusal.Unless(!ledger.Has(request.AccountId), MSG_USER_LOGIN_FAILED);
        // The ledger has lost this account. A new one would wipe the save, so the game is asked to restore it.
        Refusal.Unless(account != null, MSG_EXPIRED_LOGIN_INFO);
        // The device has another: a login may learn of it, and the game then asks the player whether to change.
        Refusal.Unless(request.Message is CUserLoginPacket, MSG_USER_LOGIN_FAILED);
        return account;
    }

    private byte[] Restore(Request request, CRespUserLoginPacket saved)
    {
        Refusal.Unless(request.AccountId != 0 && saved.m_nUserRawId == request.AccountId, MSG_ARG_INVALID);
        if (ledger.FindByDevice(request.Device) is { } account)
            return account is { CopyTakenAt: not 0 } && account.Id == request.AccountId
                ? Rejoin(account, saved, request.Device)
                : Replies.Status(account.Id == request.AccountId ? MSG_RESP_DATA_EXIST : MSG_USER_LOGIN_FAILED);
        Refusal.Unless(!ledger.Has(request.AccountId), MSG_USER_LOGIN_FAILED);
        ledger.Store(AccountState.Restore(saved, request.Device, rules, Now));
        return Replies.Status();
    }

    /// <summary>
    /// Joins an account that came back from the ledger's last copy with the save: what the save holds is newer if it has
    /// counted requests beyond the copy, and the rest is the copy's. The reply tells the game which it was.
    /// </summary>
    private byte[] Rejoin(Account copied, CRespUserLoginPacket saved, string device)
    {
        // A copy that every commit reached holds all that the ledger did. The save may have drawn ids beyond it, but
        // only for requests that the ledger never took: its queue still holds them, and they are applied as they come.
        bool saveIsNewer = !copied.CopyWasCurrent && saved.m_nTransID > copied.LastTransID;
        string info = CReqRestoreAccount.FromCopy(copied.CopyTakenAt, saveIsNewer);
        var account = saveIsNewer ? AccountState.Restore(saved, device, rules, Now).Keeping(copied) : copied;
        (account.CopyTakenAt, account.CopyWasCurrent) = (0, false);
        ledger.Store(account);
        return Replies.Status(info: info);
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
