namespace Brontal.Screens;

/// <summary>One slot of the merge: the piece that fills it, or the main piece's picture under a veil while it is empty.</summary>
public sealed class EquipCombineChooseOne : Component
{
    public ButtonCtrl mButton = null!;
    public Node child = null!;
    public Node mMask = null!;
    public Action<EquipCombineChooseOne>? OnButtonClick;

    /// <summary>The row whose piece fills the slot, or null.</summary>
    public EquipCombineOne? mEquipChoose { get; private set; }

    public LocalSave.EquipOne? mEquipData { get; private set; }

    /// <summary>0 is the main piece's slot.</summary>
    public int mIndex { get; private set; }

    public bool bMask { get; private set; }

    public EquipOneCtrl? mEquip { get; private set; }

    public void Init(int index, LocalSave.EquipOne one)
    {
        mIndex = index;
        if (mEquip == null)
        {
            mEquip = EquipOneCtrl.Create(child);
            mEquip.ShowAniEnable(false);
        }
        bMask = false;
        mMask.Active = false;
        mEquip.ShowLevel(true);
        Show(one);
    }

    public void ShowMask(bool show)
    {
        if (show == bMask)
            return;
        bMask = show;
        mMask.Active = show;
        mEquip?.ShowLevel(!show);
    }

    public void Set_Choose_Equip(EquipCombineOne one)
    {
        mEquipChoose = one;
        Show(one.mData);
        ShowMask(false);
    }

    public void Clear()
    {
        if (mEquipChoose == null)
            return;
        mEquipChoose.SetChoose(null);
        mEquipChoose = null;
        ShowMask(true);
    }

    protected override void OnCreated() => mButton.onClick = () => OnButtonClick?.Invoke(this);

    private void Show(LocalSave.EquipOne one)
    {
        mEquipData = one;
        mEquip!.Init(one);
        mEquip.SetButtonEnable(false);
        mEquip.ShowLevel(!bMask);
    }
}
