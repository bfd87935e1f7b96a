namespace Brontal;

public sealed partial class GuideManager
{
    /// <summary>What one step of a screen tutorial points at.</summary>
    /// <param name="order">How far above its target the pointer is drawn.</param>
    public sealed record GuideData(int index, Graphic t, int order = 1)
    {
        public override string ToString() => $"index:{index} t:{t.Node.Name}";
    }

    /// <summary>A tutorial that points at one control after another. Its progress is not saved, but worked out anew.</summary>
    public abstract class GuideUIBase
    {
        public const int NotStarted = 0;

        /// <summary>Waiting for the main window to be alone.</summary>
        public const int Requested = 1;
        public const int Guiding = 2;
        public const int Finished = 3;

        private const string OverlayPath = "UIPanel/GuideUI/guide_nomask_eTop";

        public int process;

        /// <summary>Called after each step is shown.</summary>
        public Action? mGuideUpdate;

        /// <summary>The number of steps; 0 until the save has been looked at.</summary>
        protected int guidecount;

        private readonly Dictionary<int, GuideData> mGuideList = [];
        private ulong serveruserid;
        private bool bUserChanged;
        private GuideNoMaskCtrl? overlay;

        public GuideNoMaskCtrl mGuideOneCtrl =>
            overlay != null ? overlay : overlay = ResourceManager.Instantiate(OverlayPath).Require<GuideNoMaskCtrl>();

        public void Init(ulong serveruserid)
        {
            bUserChanged = serveruserid != this.serveruserid;
            this.serveruserid = serveruserid;
            OnInit();
            CheckBug();
        }

        public void DeInit()
        {
            show_guide(false);
            overlay?.Node.Destroy();
            overlay = null;
            OnDeInit();
        }

        public bool IsGuideOver() => process is NotStarted or Finished;

        public bool IsGuiding() => process == Guiding;

        public abstract bool GetCanStartGuide();

        public void StartGuide()
        {
            if (guidecount == 0 || process != NotStarted || !GetCanStartGuide())
                return;
            process = Requested;
            // Any window closing makes the game look whether the main window is alone, and so start the guide.
            WindowUI.ShowMask(true);
            WindowUI.ShowMask(false);
        }

        /// <summary>Starts the guide if it has been requested and no other is running.</summary>
        public virtual bool CheckGuide()
        {
            if (WindowUI.IsWindowOpened(WindowID.WindowID_Guide))
                return false;
            CheckBug();
            if (process != Requested)
                return false;
            process = Guiding;
            WindowUI.ShowWindow(WindowID.WindowID_Guide);
            if (mGuideList.TryGetValue(0, out var first) && first.t != null)
                GoNext(first);
            return true;
        }

        public void GoNext(int index, Graphic t) => GoNext(new GuideData(index, t));

        /// <summary>Notes a step's target and, while the guide runs, points at it.</summary>
        public void GoNext(GuideData data)
        {
            if (mGuideList.GetValueOrDefault(data.index)?.t == null)
                mGuideList[data.index] = data;
            if (!IsGuiding())
                return;
            var pointer = mGuideOneCtrl;
            show_guide(true);
            pointer.Node.SetParentNormal(data.t.Node);
            pointer.mSortOrder.target = data.t;
            pointer.mSortOrder.orderOffset = data.order;
            mGuideUpdate?.Invoke();
        }

        /// <summary>The player has done what step <paramref name="index"/> asks.</summary>
        public virtual void CurrentOver(int index)
        {
            if (index + 1 == guidecount)
            {
                show_guide(false);
                process = Finished;
                OnGuideEnd();
                WindowUI.CloseWindow(WindowID.WindowID_Guide);
            }
            else if (!IsGuideOver())
                show_guide(false);
        }

        public void show_guide(bool value) => overlay?.Node.SetActive(value);

        public void CheckBug()
        {
            if (guidecount == 0)
                SdkManager.Crash_Report(
                    "GuideManager_Equip",
                    Utils.FormatString("GuideUIBase.Init guidecount == 0 in [{0}]", GetType().Name)
                );
        }

        protected virtual void OnInit() { }

        protected virtual void OnGuideEnd() { }

        protected virtual void OnDeInit() { }

        /// <summary>Goes back to the beginning, unless this account has finished the guide or is in the middle of it.</summary>
        protected void Rewind(int steps, bool needed)
        {
            guidecount = steps;
            if (process is not (Finished or Guiding) || bUserChanged)
                process = needed ? NotStarted : Finished;
        }
    }

    /// <summary>Points at the talent page, then at its upgrade button.</summary>
    public sealed class GuideCard : GuideUIBase
    {
        public override bool GetCanStartGuide() => Save.GetNoCard();

        protected override void OnInit() => Rewind(steps: 2, needed: GetCanStartGuide());
    }

    /// <summary>Points at the equipment page, at the first piece in the bag, then at the wear button.</summary>
    public sealed class GuideEquip : GuideUIBase
    {
        public override bool GetCanStartGuide() => true;

        protected override void OnInit()
        {
            // A second piece ends the guide, and so does a piece that has been levelled: whoever did that has been
            // through the page, which stays open after a restart as it was before.
            var pieces = Save.GetHaveEquips(true);
            Rewind(steps: 3, needed: pieces.Count <= 1 && pieces.TrueForAll(one => one.Level <= 1));
            // The equipment page opens with the guide, which a login's bag may have finished since the tab looked.
            WindowHooks.Send(NotifyConst.MainUI.EquipRedCountUpdate);
        }
    }
}
