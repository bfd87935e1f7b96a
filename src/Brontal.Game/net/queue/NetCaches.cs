using System.Text.Json.Serialization;

namespace Zor.Net;

/// <summary>
/// The offline queue: reports of what has already happened in the game, kept in a file for each account until the
/// server has answered them, and sent one at a time outside battle.
/// </summary>
[JsonConverter(typeof(NetCacheFile))]
public sealed partial class NetCaches : LocalSaveBase
{
    /// <summary>The account of a player who has never logged in.</summary>
    private const ulong NoAccount = 0;

    public ulong serveruserid { get; private set; }

    /// <summary>Oldest first.</summary>
    public List<NetCacheOne> mList { get; } = [];

    public bool IsEmpty => mList.Count == 0;

    public bool HaveCache => !IsEmpty;

    public string FileName => GetFileName(serveruserid);

    /// <summary>Counts the changes, so that a report about to leave can tell whether the disk holds it yet.</summary>
    private long changes;

    /// <summary>The count of changes that <see cref="WriteNow"/> last put on the disk.</summary>
    private long changesWritten;

    /// <summary>Whether the queue as it stands is on the disk, as far as <see cref="WriteNow"/> knows.</summary>
    public bool IsWritten => changesWritten == changes;

    /// <summary>
    /// Puts the queue on the disk at once, unless it is there already. A report leaves only once it is: a crash after
    /// the server has taken one report and before it has taken the next must leave the next in the queue, or the
    /// restart would never send it. False if the disk refused, which the save thread then tries again.
    /// </summary>
    public bool WriteNow()
    {
        if (IsWritten)
            return true;
        long at = changes;
        if (!LocalSave.Instance.WriteNow(FileName, this))
            return false;
        changesWritten = at;
        return true;
    }

    public static string GetFileName(ulong serveruserid) => $"{serveruserid}-netcache.txt";

    public static void DeleteFile(ulong serveruserid) => FileUtils.CleanSaveFile(GetFileName(serveruserid));

    /// <param name="reduce_count">Counts a failed try against the entry.</param>
    public void Add(NetCacheOne data, bool reduce_count)
    {
        if (reduce_count)
            data.trycount++;
        FollowAccount();
        if (mList.Contains(data))
            return;
        mList.Add(data);
        Refresh();
    }

    public void Remove(NetCacheOne data)
    {
        if (!mList.Remove(data))
            return;
        Refresh();
        if (IsEmpty)
            LocalSave.Instance.mEquip.check_local_invalid();
    }

    /// <summary>Swaps the list for that of the account which the save now has.</summary>
    public void Clear()
    {
        serveruserid = LocalSave.Instance.GetServerUserID();
        mList.Clear();
        mList.AddRange(check(serveruserid));
        show_loading(false);
        Refresh();
    }

    /// <summary>The queue as it was left: what was queued before the first login, then the account's own.</summary>
    internal static NetCaches Load()
    {
        var queue = new NetCaches { serveruserid = LocalSave.Instance.GetServerUserID() };
        queue.mList.AddRange(check(NoAccount));
        if (queue.serveruserid != NoAccount)
        {
            queue.mList.AddRange(check(queue.serveruserid));
            LocalSave.Instance.CheckLostQueue(GetFileName(queue.serveruserid));
            queue.RetireFileOfNoAccount();
        }
        return queue;
    }

    protected override void OnRefresh()
    {
        changes++;
        LocalSave.Instance.DoThreadSave(LocalSave.EThreadWriteType.eNet);
    }

    private static List<NetCacheOne> check(ulong serveruserid) =>
        NetCacheFile.Parse(FileUtils.GetXmlFileString(GetFileName(serveruserid)));

    /// <summary>Catches up with the save's account; true if that had changed.</summary>
    private bool FollowAccount()
    {
        ulong account = LocalSave.Instance.GetServerUserID();
        if (account == serveruserid)
            return false;
        if (serveruserid != NoAccount)
        {
            Clear();
            return true;
        }

        // What was queued before the first login belongs to the account that the login brought.
        serveruserid = account;
        mList.AddRange(check(account));
        RetireFileOfNoAccount();
        return true;
    }

    /// <summary>Deletes that file, but only once its entries are safe in the account's.</summary>
    private void RetireFileOfNoAccount()
    {
        if (LocalSave.Instance.WriteNow(FileName, this))
            DeleteFile(NoAccount);
    }
}
