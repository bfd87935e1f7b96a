namespace Brontal.Screens;

/// <summary>
/// The bar of merge slots. Slot 0 holds the main piece; each other slot remembers which place of the window's list
/// fills it, -1 while it is empty.
/// </summary>
public sealed class EquipCombineParent : Component
{
    public const int Empty = -1;

    /// <summary>The slot backgrounds, one for each slot that the largest merge needs.</summary>
    public List<RectNode> mCombineBG = [];
    public Node copychoose = null!;
    public Action<EquipCombineChooseOne>? OnCombineDown;

    private readonly List<EquipCombineChooseOne> mChooses = [];
    private readonly List<int> mChooseIndexs = [];
    private LocalSceneObjectPool mPool = null!;

    public int mCount { get; private set; }

    /// <summary>The main piece's item id; 0 while the bar is empty.</summary>
    public int equipid { get; private set; }

    public IReadOnlyList<EquipCombineChooseOne> Chooses => mChooses;

    /// <summary>Keeps the choice before the main piece has flown in, so that the list can lock at once.</summary>
    public void init_data(int count, EquipCombineOne equip)
    {
        mCount = count;
        equipid = equip.mData.EquipID;
        mChooseIndexs.Clear();
        mChooseIndexs.Add(equip.mIndex);
        for (int i = 1; i < count; i++)
            mChooseIndexs.Add(Empty);
    }

    public void Init(int count, EquipCombineOne equip)
    {
        mCount = count;
        mChooses.Clear();
        mPool.Collect<EquipCombineChooseOne>();
        for (int i = 0; i < count && i < mCombineBG.Count; i++)
        {
            var slot = mPool.DeQueue<EquipCombineChooseOne>();
            slot.Node.SetParentNormal(mCombineBG[i]);
            slot.Node.SetAsFirstSibling();
            slot.Clear();
            slot.Init(i, equip.mData);
            if (i == 0)
                slot.Set_Choose_Equip(equip);
            else
                slot.ShowMask(true);
            slot.OnButtonClick = OnCombineDown;
            mChooses.Add(slot);
        }
    }

    public bool can_choose(EquipCombineOne one) => one.mData.EquipID == equipid;

    /// <summary>Only hides: the bar is shown by <see cref="Init"/>.</summary>
    public void Show(bool value)
    {
        if (value)
            return;
        equipid = 0;
        foreach (var slot in mChooses)
            slot.Clear();
        mChooses.Clear();
        mPool.Collect<EquipCombineChooseOne>();
        for (int i = 0; i < mChooseIndexs.Count; i++)
            mChooseIndexs[i] = Empty;
    }

    /// <summary>Puts the row into the first empty slot and answers that slot, or null when the bar is full.</summary>
    public EquipCombineChooseOne? ChooseOne(EquipCombineOne one)
    {
        int index = FindEmpty();
        if (index < 0)
            return null;
        mChooseIndexs[index] = one.mIndex;
        var slot = GetChoose(index);
        slot?.Set_Choose_Equip(one);
        return slot;
    }

    public void down_one(int index)
    {
        if (index < 0 || index >= mChooseIndexs.Count)
            return;
        mChooseIndexs[index] = Empty;
        if (GetChoose(index) is not { } slot)
            return;
        slot.mEquipChoose?.PlayAni(true);
        slot.Clear();
    }

    public int FindEmpty() => mChooseIndexs.IndexOf(Empty);

    public bool Is_Full() => FindEmpty() < 0;

    public int get_choose_index(EquipCombineOne one) => mChooseIndexs.IndexOf(one.mIndex);

    public EquipCombineChooseOne? GetChoose(int index) => index >= 0 && index < mChooses.Count ? mChooses[index] : null;

    public int GetIndex(int index) => index >= 0 && index < mChooseIndexs.Count ? mChooseIndexs[index] : Empty;

    public float GetScale(int index) => mCombineBG[index].LocalScale.X;

    public Vector3 GetPosition(int index) => mCombineBG[index].Position;

    protected override void OnCreated()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<EquipCombineChooseOne>(copychoose);
        copychoose.Active = false;
    }
}
