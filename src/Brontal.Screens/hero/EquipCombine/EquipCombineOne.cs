namespace Brontal.Screens;

/// <summary>
/// One candidate of the merge window: its cell, a lock over it when it cannot join the chosen merge, a mark when it
/// sits in a slot, and a hop while it could be chosen.
/// </summary>
public sealed class EquipCombineOne : Component
{
    private const float HopHeight = 10f;
    private const float HopTime = 0.32f;
    private const float HopSwell = 1.06f;

    /// <summary>The node that hops; the row's place stays where the list put it.</summary>
    public Node child_ani = null!;
    public ButtonCtrl mButton = null!;
    public Node equiparent = null!;
    public Node mLock = null!;
    public Node mChoose_First = null!;
    public Node mChoose_Second = null!;
    public Action<EquipCombineOne>? OnButtonClick;

    private Sequence? hop;

    /// <summary>The slot that the row sits in, or null.</summary>
    public EquipCombineChooseOne? mChoose { get; private set; }

    /// <summary>Its place in the window's list of candidates.</summary>
    public int mIndex { get; private set; }

    public LocalSave.EquipOne mData { get; private set; } = null!;

    public EquipOneCtrl? mEquip { get; private set; }

    public void Init(int index, LocalSave.EquipOne one)
    {
        (mIndex, mData) = (index, one);
        if (mEquip == null)
        {
            mEquip = EquipOneCtrl.Create(equiparent);
            mEquip.ShowAniEnable(false);
        }
        SetButtonEnable(true);
        mEquip.Init(one);
        mEquip.UpdateWear();
        if (one.CanCombine)
            mEquip.SetRedNodeType(RedNodeType.eWarning);
        mEquip.SetButtonEnable(false);
        SetChoose(null);
        SetLock(false);
    }

    public void SetChoose(EquipCombineChooseOne? one)
    {
        mChoose = one;
        mChoose_First.Active = one is { mIndex: 0 };
        mChoose_Second.Active = one is { mIndex: > 0 };
        if (one != null)
            PlayAni(false);
    }

    public void SetLock(bool value)
    {
        if (mEquip != null)
            mLock.Active = value;
    }

    public void SetButtonEnable(bool value) => mButton.Enabled = value;

    public void PlayAni(bool value)
    {
        hop?.Kill();
        hop = null;
        child_ani.LocalPosition = Vector3.Zero;
        child_ani.LocalScale = Vector3.One;
        if (!value)
            return;
        hop = new Sequence()
            .Append(child_ani.TweenLocalMoveY(HopHeight, HopTime).SetEase(Ease.OutQuad))
            .Join(child_ani.TweenScale(HopSwell, HopTime).SetEase(Ease.OutQuad))
            .Append(child_ani.TweenLocalMoveY(0f, HopTime).SetEase(Ease.InQuad))
            .Join(child_ani.TweenScale(1f, HopTime).SetEase(Ease.InQuad))
            .SetLoops(Tween.Endless)
            .SetTarget(this);
    }

    protected override void OnCreated() => mButton.onClick = () => OnButtonClick?.Invoke(this);

    protected override void OnDestroyed() => hop?.Kill();
}
