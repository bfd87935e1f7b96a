/*
 * Carries a piece between bag and slot, then records it in the save. OnClickWear flies the piece
 * straight to a free slot; when there is none, UpdateWear holds it at wearctrlpos in state eWear
 * until OnClickWearAdd names a slot. Both ways end in FlyInto and Landed, which writes the save if
 * the piece still fits, forces the state back to eNormal and rebuilds the bag. OnClickUnwear goes
 * the other way and leaves the state alone.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// Putting a piece on and taking it off. Only the save changes: nothing is asked of the server.
public sealed partial class CharUICtrl
{
    private const int WearSound = 1000007;
    private const float FlyTime = 0.3f;
    private const float WaitFlyTime = 0.5f;
    private const float SlotScale = 1.1f;
    private const float ParkX = 10000f;
    private const int ClothPosition = 2;

    /// <summary>
    /// eWear waits for a slot to be tapped; eWearing is the flight to that slot, eEmptyWearing the
    /// flight to a free one. During both flights ChangeState refuses any change that is not forced.
    /// </summary>
    public enum UIState
    {
        eNormal = 0,
        eWear = 1,
        eWearing = 2,
        eEmptyWearing = 3,
    }

    private EquipOneCtrl? _wearCtrlField;

    public UIState state { get; private set; }

    /// <summary>The cell that carries a piece to its slot.</summary>
    private EquipOneCtrl _WearCtrl
    {
        get
        {
            if (_wearCtrlField == null)
            {
                // Parented beside bagParent, not under it, so it stays in place when
                // ScrollPlayFade moves the bag aside.
                _wearCtrlField = UIResourceCreator.Instance.GetEquip(bagParent.Parent);
                _wearCtrlField.SetButtonEnable(false);
                _wearCtrlField.Node.LocalPosition = new(ParkX, 0f, 0f);
            }
            return _wearCtrlField;
        }
    }

    public void ChangeState(UIState value, bool force = false)
    {
        if ((state is UIState.eEmptyWearing or UIState.eWearing && !force) || value == state)
            return;
        state = value;
        // eWearing needs no case: setting it is enough to keep GiveUpChoosing, which looks for
        // eWear, from ending the flight.
        switch (value)
        {
            case UIState.eEmptyWearing:
                mScrollRectBase.Goto(1f);
                new Sequence().Append(ScrollPlayFade(false)).Append(ScrollPlayFade(true)).SetTarget(this);
                break;
            case UIState.eWear:
                ScrollPlayFade(false);
                mScrollRectBase.Goto(1f);
                DoWearAction();
                break;
            case UIState.eNormal:
                ScrollPlayFade(true);
                // The field is read, not the property, so that a carrier not used yet is not
                // created just to be hidden.
                _wearCtrlField?.Node.Active = false;
                StopWearAction();
                MissAdd();
                break;
        }
    }

    /// <summary>
    /// Nothing fades: the two parents jump to ParkX or back to the places stored in OnInit. The
    /// sequence is returned so that callers can append it to a longer one.
    /// </summary>
    public Sequence ScrollPlayFade(bool show) =>
        new Sequence()
            .AppendCallback(() =>
            {
                var away = new Vector2(ParkX, 0f);
                mCollectionsParent.AnchoredPosition = show ? collisionpos : away;
                bagParent.AnchoredPosition = show ? bagparentpos : away;
            })
            .SetTarget(this);

    public void DoWearAction()
    {
        // All slots are shut first, then those the save allows for this position are opened; with
        // nothing chosen they all stay shut.
        foreach (var slot in mEquipBGList)
        {
            slot.MissAdd();
            slot.SetButtonEnable(false);
        }
        if (mChooseCtrl.equipdata is not { } entry)
            return;
        foreach (int index in Save.Equip_GetCanWears(entry.Position))
        {
            mEquipBGList[index].DoWear();
            mEquipBGList[index].SetButtonEnable(true);
        }
    }

    public void StopWearAction()
    {
        foreach (var slot in mEquipBGList)
        {
            slot.WearOver();
            slot.UpdateButtonEnable();
        }
    }

    public void MissAdd()
    {
        foreach (var slot in mEquipBGList)
            slot.MissAdd();
    }

    public void OnClickWear()
    {
        if (mChooseCtrl.equipdata is not { } entry)
            return;
        mScrollRectBase.Enabled = true;
        if (!Save.Equip_GetCanWearIndex(entry, out int index))
        {
            UpdateWear(entry);
            return;
        }
        GameLogic.Hold.Sound.PlayUI(WearSound);
        var slot = mEquipBGList[index];
        slot.Unwear(wearctrlpos.Position, null);
        ChangeState(UIState.eEmptyWearing);
        CarryFrom(mClickEquip, entry);
        WindowUI.ShowMask(true);
        FlyInto(slot, entry);
        MissAdd();
    }

    /// <summary>Every slot of that kind is taken: the piece waits while the player picks the one to replace.</summary>
    public void UpdateWear(LocalSave.EquipOne entry)
    {
        // The cell's place is copied before ChangeState scrolls the bag to the top and moves it
        // away.
        CarryFrom(mClickEquip, entry);
        ChangeState(UIState.eWear);
        _WearCtrl.Node.TweenMove(wearctrlpos.Position, WaitFlyTime).SetTarget(this);
    }

    public void OnClickWearAdd(int index)
    {
        var slot = mEquipBGList[index];
        if (state == UIState.eWear && _WearCtrl.equipdata is { } entry)
        {
            GameLogic.Hold.Sound.PlayUI(WearSound);
            ChangeState(UIState.eWearing);
            // No callback here, unlike in OnClickUnwear: the save is written when the new piece
            // lands.
            slot.Unwear(wearctrlpos.Position, null);
            WindowUI.ShowMask(true);
            FlyInto(slot, entry);
            MissAdd();
            StopWearAction();
        }
        else if (state == UIState.eNormal && slot.GetIsWear())
        {
            UpdateChooseEquip(slot.ctrl);
            // OnClickUnwear reads this index to find the slot to empty.
            mChooseCtrl.SetIndex(index);
        }
    }

    public void OnClickUnwear()
    {
        var slot = mEquipBGList[mChooseCtrl.GetIndex()];
        slot.Unwear(wearctrlpos.Position, Unworn);
        slot.MissAdd();
        GameLogic.Hold.Sound.PlayUI(WearSound);

        // The save must change before UpdateEquipsList runs, as the slots and the bag are read
        // back from it.
        void Unworn(LocalSave.EquipOne entry)
        {
            Save.EquipUnwear(entry.UniqueID);
            new Sequence()
                .Append(ScrollPlayFade(false))
                .AppendCallback(() => UpdateEquipsList(entry.Position == ClothPosition))
                .Append(ScrollPlayFade(true))
                .SetTarget(this);
        }
    }

    /// <summary>A tap beside the slots gives up choosing one.</summary>
    public void OnClickScrollView()
    {
        if (state == UIState.eWear)
            StartRoutine(GiveUpChoosing());
    }

    // The page hears of every tap at once, a slot's button only some frames later: a tap on a slot must reach the slot
    // before it counts as a tap beside them, or no full slot could ever be chosen.
    private IEnumerator<Wait> GiveUpChoosing()
    {
        yield return Wait.Frames(ButtonCtrl.ClickDelayFrames + 1);
        // Checked again because a slot tap may have moved the state to eWearing during the wait.
        if (state == UIState.eWear)
            ChangeState(UIState.eNormal);
    }

    private void CarryFrom(EquipOneCtrl? from, LocalSave.EquipOne entry)
    {
        var carrier = _WearCtrl;
        carrier.Node.Active = true;
        carrier.Init(entry);
        carrier.SetButtonEnable(false);
        carrier.Node.LocalScale = Vector3.One;
        if (from != null)
            carrier.Node.Position = from.Node.Position;
    }

    private void FlyInto(EquipBGCtrl slot, LocalSave.EquipOne entry)
    {
        // The mask raised by the callers stays up until Landed lowers it.
        var carrier = _WearCtrl;
        new Sequence()
            .Append(carrier.Node.TweenMove(slot.Node.Position, FlyTime))
            .Join(carrier.Node.TweenScale(SlotScale, FlyTime))
            .AppendCallback(() => Landed(slot, entry))
            .SetTarget(this);
    }

    // The slot may no longer fit by the time the piece arrives; then nothing is worn.
    private void Landed(EquipBGCtrl slot, LocalSave.EquipOne entry)
    {
        WindowUI.ShowMask(false);
        if (Save.Equip_GetCanWear(entry, slot.index))
        {
            slot.Init(entry);
            Save.EquipWear(entry, slot.index);
        }
        // Without force the state would stay at eWearing or eEmptyWearing, the carrier would not
        // be hidden and the slots would not be reset.
        ChangeState(UIState.eNormal, true);
        // A piece of ClothPosition passes true, so the hero is refreshed as well.
        UpdateEquipsList(entry.Position == ClothPosition);
    }
}
