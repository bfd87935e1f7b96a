namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>On which side of its control a pointer sits.</summary>
    public enum GuideMaskType
    {
        eTop = 0,
        eBottom = 1,
    }

    /// <summary>One step of a system's guide: a pointer at a control.</summary>
    public sealed class GuideTransfer
    {
        public ushort system;
        public int index = -1;

        /// <summary>Where the pointer goes.</summary>
        public Node? t;

        /// <summary>What it is drawn above, by <see cref="order"/>.</summary>
        public Graphic? graphic;

        public Func<bool>? condition;
        public int order = 1;
        public GuideMaskType masktype;
    }

    // The pointers on screen, one for each system at most.
    public sealed partial class GuideData
    {
        private readonly Dictionary<int, GuideNoMaskCtrl> mMasks = [];

        /// <summary>Shows the step, unless the guide is past it or its condition fails.</summary>
        public bool CheckGuide(GuideTransfer? data)
        {
            if (data is null || data.index < StepOf(data.system) || data.condition?.Invoke() == false)
                return false;
            create_mask(data);
            return true;
        }

        public void create_mask(GuideTransfer data)
        {
            remove(data.system);
            var pointer = mMasks[data.system] = UIResourceCreator.Instance.GetGuideNoMask(data.masktype, data.t);
            pointer.mSortOrder.target = data.graphic;
            pointer.SetOrder(data.order);
        }

        /// <summary>False for a step that the guide is past.</summary>
        public bool set_index_internal(int system, int index)
        {
            if (index < StepOf(system))
                return false;
            mGuideIndexs[system] = index;
            Refresh();
            return true;
        }

        /// <summary>The player has used the control. That only counts while a pointer is on it.</summary>
        public void SetIndex(int system, int index)
        {
            if (!have_mask(system))
                return;
            set_index_internal(system, index);
            remove(system);
        }

        /// <summary>The same for the guide to the diamond boxes.</summary>
        public void SetIndex(int index)
        {
            set_index_internal(GAME_SYSTEM_DIAMONDBOX, mDiamondBox);
            SetIndex(GAME_SYSTEM_DIAMONDBOX, index);
            Refresh();
        }

        public bool have_mask(int system) => mMasks.GetValueOrDefault(system) != null;

        public void remove(int system)
        {
            if (mMasks.Remove(system, out var pointer) && pointer != null)
                pointer.Node.Destroy();
        }

        /// <summary>Starts every guide afresh. The systems stay open.</summary>
        public void Clear()
        {
            foreach (int system in mMasks.Keys.ToList())
                remove(system);
            mGuideIndexs.Clear();
            Refresh();
        }

        private int StepOf(int system)
        {
            mGuideIndexs.TryAdd(system, 0);
            return mGuideIndexs[system];
        }
    }
}
