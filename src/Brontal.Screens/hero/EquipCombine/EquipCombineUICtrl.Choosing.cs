/*
 * Turns taps into a merge choice: with no main piece a tapped row becomes it, a matching row after
 * that takes the first empty slot, and a row already in a slot is taken out. Pieces go in through
 * play_combine, which holds off taps while a copy flies and changes the slots in its callback. The
 * bar stores indexes into mList, and set_equip_lock works out a row's look from them, so it needs
 * both mChoose and the bar's main index.
 */
namespace Brontal.Screens;

// Choosing the pieces: the main one first, which opens its slots and locks what cannot join, then its copies.
public sealed partial class EquipCombineUICtrl
{
    private const int MainSlot = 0;
    private const int GuideChoosing = 1;
    private const int GuideFull = 2;
    private const float FlyTime = 0.3f;
    private const float ButtonPopTime = 0.3f;

    public void OnClickOne(EquipCombineOne one)
    {
        if (one.mChoose is { } slot)
        {
            OnCombineDown(slot);
            // For a copy, this takes the mark off the row and stops its hop. After the main piece
            // was taken out mChoose is null, so the call returns at once.
            set_equip_lock(one, false);
            return;
        }
        if (mChoose == null)
        {
            ChooseMain(one);
            return;
        }
        int empty = mCombineParent.FindEmpty();
        if (empty < 0 || !mCombineParent.can_choose(one))
            return;
        play_combine(
            empty,
            one,
            () =>
            {
                // The slot is looked up again on landing. With indexes [4, -1, -1], row 7 gives
                // [4, 7, -1], which is not full; row 9 then fills the bar and brings up the
                // button.
                if (mCombineParent.ChooseOne(one) is { } chosen)
                    one.SetChoose(chosen);
                if (mCombineParent.Is_Full())
                {
                    show_combine_button(true);
                    set_guide_info(GuideFull);
                }
            }
        );
    }

    public void OnCombineDown(EquipCombineChooseOne one)
    {
        if (one.mIndex > MainSlot)
        {
            mCombineParent.down_one(one.mIndex);
            set_guide_info(GuideChoosing);
        }
        else
            miss_combine_parent();
        show_combine_button(false);
    }

    /// <summary>Empties the bar and lets every row be chosen again.</summary>
    public void miss_combine_parent()
    {
        mCombineParent.Show(false);
        mChoose?.SetChoose(null);
        set_all_equips_lock(false);
        mChoose = null;
        set_guide_info(GuideIdle);
    }

    /// <summary>Flies a copy of the row's piece to the slot, with taps held off until it lands.</summary>
    public void play_combine(int index, EquipCombineOne one, Action callback)
    {
        mPlayOne.Node.Active = true;
        mPlayOne.Init(one.mIndex, one.mData);
        mPlayOne.SetButtonEnable(false);
        // Place and scale are set before the landing is worked out from them. With the node at
        // 100, child_ani at 160 and the slot at 500, the node flies to 440.
        mPlayOne.Node.Position = one.Node.Position;
        mPlayOne.Node.LocalScale = new Vector3(mCombineParent.GetScale(index));
        mMaskparent.Active = true;
        // The slot's middle is where the piece's middle lands.
        var landing = mCombineParent.GetPosition(index) + mPlayOne.Node.Position - mPlayOne.child_ani.Position;
        var flight = mSeqPool.Get();
        flight
            .Append(mPlayOne.Node.TweenMove(landing, FlyTime).SetEase(Ease.OutQuad))
            .AppendCallback(() =>
            {
                // The flying copy is a child of this node, so hiding it also hides the copy.
                mMaskparent.Active = false;
                callback();
            })
            .SetTarget(this);
    }

    public void set_all_equips_lock(bool value)
    {
        // Kept for rows that are bound later, to which UpdateChildCallBack gives the same state.
        bLock = value;
        foreach (var one in mItemList)
            set_equip_lock(one, value);
    }

    public void set_equip_lock(EquipCombineOne one, bool value)
    {
        if (mChoose == null)
            return;
        int main = mCombineParent.GetIndex(MainSlot);
        if (main < 0 || main >= mList.Count)
            return;
        int mainid = mList[main].EquipID;
        // A row whose index is in the bar gets its mark back and is tied to its slot again, as
        // after a fresh binding. While the main piece still flies there is no slot view, so its
        // row stays unmarked until landing.
        if (value && mCombineParent.get_choose_index(one) is >= 0 and var slot)
        {
            if (mCombineParent.GetChoose(slot) is { } view)
            {
                one.SetChoose(view);
                view.Set_Choose_Equip(one);
            }
            return;
        }
        if (value && one.mData.EquipID == mainid)
        {
            one.SetLock(false);
            one.PlayAni(true);
        }
        else if (value)
        {
            one.SetLock(true);
            one.PlayAni(false);
        }
        else
        {
            one.SetLock(false);
            one.SetChoose(null);
            one.PlayAni(false);
        }
    }

    public void show_combine_button(bool value)
    {
        var holder = Button_Combine.Node.Parent!;
        holder.Active = value;
        if (!value)
            return;
        holder.LocalScale = Vector3.Zero;
        mSeqPool.Add(new Sequence().Append(holder.TweenScale(1f, ButtonPopTime).SetEase(Ease.OutBack)).SetTarget(this));
    }

    private void ChooseMain(EquipCombineOne one)
    {
        int count = one.mData.BreakNeed;
        if (count <= 0)
            return;
        // mChoose and init_data must come before the locking: set_equip_lock returns early without
        // a main row, and it reads the main piece's index from the bar.
        mChoose = one;
        set_guide_info(GuideChoosing);
        mCombineParent.init_data(count, one);
        set_all_equips_lock(true);
        play_combine(
            MainSlot,
            one,
            () =>
            {
                mCombineParent.Init(count, one);
                one.SetChoose(mCombineParent.GetChoose(MainSlot));
            }
        );
    }
}
