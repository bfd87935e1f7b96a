namespace Brontal;

// A change only marks its file. At the end of a tick, when no section is half changed, the marked files are turned
// into text on the main thread and handed to the save thread.
public sealed partial class LocalSave
{
    /// <summary>The least time between two snapshots, so that a burst of changes costs one write.</summary>
    private const float SnapshotInterval = 1f;

    private static readonly EThreadWriteType[] WriteOrder =
    [
        EThreadWriteType.eBattle,
        EThreadWriteType.eEquip,
        EThreadWriteType.eLocal,
        EThreadWriteType.eNet,
    ];

    private readonly Lock mThreadDoing = new();

    /// <summary>The kinds of file that have changed since their last snapshot.</summary>
    private readonly HashSet<EThreadWriteType> mThreadList = [];

    /// <summary>The four files of a save.</summary>
    public enum EThreadWriteType
    {
        eBattle = 0,
        eEquip = 1,
        eNet = 2,
        eLocal = 3,
    }

    /// <summary>How long a write on the main thread waits for the save thread to let go of the disk.</summary>
    private static readonly TimeSpan DiskPatience = TimeSpan.FromSeconds(2);

    /// <summary>Marks a file as changed. Safe on any thread.</summary>
    public void DoThreadSave(EThreadWriteType kind)
    {
        lock (mThreadDoing)
            mThreadList.Add(kind);
    }

    /// <summary>Writes every change and waits for the disk. False if it refused a file, which is then tried again.</summary>
    public bool Flush()
    {
        TakeSnapshots();
        return SaveWriter.WriteWaiting();
    }

    /// <summary>Writes one file of the save folder and waits for the disk. False if it is not there yet.</summary>
    public bool WriteNow<T>(string name, T data) =>
        FileUtils.WriteXmlThread(name, data) && SaveWriter.WriteWaiting(DiskPatience);

    private void CreateThread()
    {
        mSaveData = FileUtils.GetXml<SaveData>(FileUtils.File_LocalSave);
        SaveExtra.TakeUpTransID();
        IssuedIds.SaveCovers = () => SaveExtra.CoverDrawnIDs();
        AnsweredCommits.Known = () => SaveExtra.mCommits;
        AnsweredCommits.Heard = count => SaveExtra.HearCommits(count);
        HeardPass.Known = () => SaveExtra.PassWord();
        HeardPass.Heard = reply => SaveExtra.HearPass(reply);
        // The ladder moves on only once the server has booked the rung's reward.
        SavedTakings.Known = () => SaveExtra.Takings((uint)Math.Max(0, mChallengeMode.CurrentID - 1));
        HeldMail.Known = () => Mail.Word();
        World.Current.System<SnapshotTaker>();
        App.Ending += () =>
        {
            SaveExtra.SettleTransID();
            Flush();
        };
        SaveWriter.Start();
    }

    /// <summary>False if nothing had changed.</summary>
    private bool TakeSnapshots()
    {
        bool any = false;
        foreach (var kind in WriteOrder)
        {
            lock (mThreadDoing)
                if (!mThreadList.Remove(kind))
                    continue;
            TakeSnapshot(kind);
            any = true;
        }
        return any;
    }

    private void TakeSnapshot(EThreadWriteType kind)
    {
        switch (kind)
        {
            case EThreadWriteType.eBattle when mBattleIn is not null:
                FileUtils.WriteBattleInThread(mBattleIn);
                break;
            case EThreadWriteType.eEquip when mEquip is not null:
                FileUtils.WriteXmlThread(FileUtils.File_Equip, mEquip);
                break;
            case EThreadWriteType.eLocal:
                FileUtils.WriteXmlThread(FileUtils.File_LocalSave, mSaveData);
                break;
            case EThreadWriteType.eNet:
                FileUtils.WriteXmlThread(NetManager.mNetCache.FileName, NetManager.mNetCache);
                break;
        }
    }

    private sealed class SnapshotTaker() : WorldSystem(TickPhase.Presentation, order: int.MaxValue)
    {
        private float due;

        protected override void Step()
        {
            if (Clock.UnscaledTime >= due && Instance.TakeSnapshots())
                due = Clock.UnscaledTime + SnapshotInterval;
        }
    }
}
