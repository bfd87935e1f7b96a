using System.Text.Json.Serialization;

namespace Brontal;

public sealed partial class LocalSave
{
    public LocalMail Mail => mSaveData.mMail;

    /// <summary>The mails that still want the player's attention, those with a red dot first, then the newest.</summary>
    public sealed class LocalMail : SaveDataSection
    {
        private const float PollSeconds = 600f;
        private const int DaysKept = 29;

        public uint mLastMailID;
        public List<CMailInfo> list = [];

        /// <summary>
        /// The server's time when the list of letters was last heard, by which time every announcement that had come
        /// due was sent. A ledger rebuilt from the save takes it, so that it sends none of those again. Older saves have
        /// none; left out while 0, so that such a save is written back as it was read.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public long mListedAt;

        /// <summary>Starts asking for new mail, for as long as the game runs.</summary>
        public void Init() =>
            new Sequence().AppendInterval(PollSeconds).AppendCallback(Update).SetLoops(Tween.Endless).SetUnscaled();

        public void Update() => SendMail();

        public void SendMail() => SendMailInternal(null);

        /// <summary>
        /// Asks for every letter that the server has not yet seen collected, so that the new ones come in and a held one
        /// whose collection the server booked, while its reply never arrived, goes.
        /// </summary>
        /// <param name="callback">Runs if the request fails, unless the server only says that there is nothing new.</param>
        public void SendMailInternal(Action? callback) =>
            NetManager.SendInternal(
                new CReqAnnonceMailList { m_nLastMailID = 0 },
                SendType.eLoop,
                response =>
                {
                    if (response.data is CRespMailList reply)
                        Receive(reply.mailList);
                    else if (
                        response is { data: null, error: not { m_nStatusCode: CCommonRespMsg.MSG_SELECT_DATA_FAILED } }
                    )
                        callback?.Invoke();
                }
            );

        public void AddMail(CMailInfo mail)
        {
            if (list.Exists(held => held.m_nMailID == mail.m_nMailID))
                return;
            list.Add(mail);
            SetMailID(mail.m_nMailID);
            list.RemoveAll(IsStale);
            Rearrange();
        }

        public void SetMailID(uint id)
        {
            if (id <= mLastMailID)
                return;
            mLastMailID = id;
            Refresh();
        }

        public void MailReaded(CMailInfo mail) => Mark(mail, ref mail.IsReaded);

        public void MailGot(CMailInfo mail) => Mark(mail, ref mail.IsGot);

        public void RemoveMail(CMailInfo mail)
        {
            if (list.Find(held => held.m_nMailID == mail.m_nMailID) is { } found)
                list.Remove(found);
        }

        /// <summary>Drops a letter that the server has granted before, and tells the lists.</summary>
        public void ForgetMail(CMailInfo mail)
        {
            RemoveMail(mail);
            Rearrange();
        }

        public int GetRedCount() => list.Count(mail => mail.IsShowRed);

        /// <summary>Queues the first unread announcement, unless a mail is open already.</summary>
        public bool CheckMainPop()
        {
            var announcement = list.Find(mail =>
                mail is { m_nMailType: CMailInfo.eMailType.eForcePopType, IsReaded: false }
            );
            if (announcement is null || Facade.Instance.HasMediator("MailInfoMediator"))
                return false;
            Facade.Instance.RegisterProxy(
                new MailInfoProxy(new() { data = announcement, poptype = MailInfoProxy.EMailPopType.eMain })
            );
            WindowUI.ShowPop(WindowID.WindowID_MailInfo);
            return true;
        }

        public void Clear()
        {
            list.Clear();
            mLastMailID = 0;
            mListedAt = 0;
        }

        /// <summary>What the save knows of its letters, in the form of the header that goes with the save handed over.</summary>
        internal string Word() =>
            HeldMail.Write(
                mLastMailID,
                mListedAt,
                list.Where(mail => mail is { IsHaveReward: true, IsGot: false })
                    .Select(mail => new HeldMail.Letter(mail.m_nMailID, mail.m_strTitle))
            );

        private static bool IsStale(CMailInfo mail) =>
            !mail.IsReaded
            && !mail.IsHaveReward
            && (Utils.GetTimeStamp() - (double)mail.m_i64PubTime) / TimeSpan.SecondsPerDay >= DaysKept + 1;

        private void Receive(CMailInfo[] mails)
        {
            uint last = mLastMailID;
            // Before a login the time is the computer's own, which may run ahead of the server's.
            if (NetManager.IsLogin)
                mListedAt = Math.Max(mListedAt, Utils.GetTimeStamp());
            var listed = mails.Select(mail => mail.m_nMailID).ToHashSet();
            if (
                list.RemoveAll(held => held is { IsHaveReward: true, IsGot: false } && !listed.Contains(held.m_nMailID))
                > 0
            )
                Rearrange();
            // Those up to the last one held are here already, or were put away.
            foreach (var mail in mails)
                if (mail.m_nMailID > last)
                    AddMail(mail);
            Notify(NotifyConst.MainUI.MailUpdate);
            Refresh();
        }

        private void Mark(CMailInfo mail, ref bool done)
        {
            if (done)
                return;
            done = true;
            if (!mail.IsShowRed)
                RemoveMail(mail);
            Rearrange();
        }

        private void Rearrange()
        {
            list.Sort((a, b) => (b.IsShowRed, b.m_i64PubTime).CompareTo((a.IsShowRed, a.m_i64PubTime)));
            Notify(NotifyConst.MailUI.MailUpdate);
            Notify(NotifyConst.MainUI.MailUpdate);
            Refresh();
        }
    }
}
